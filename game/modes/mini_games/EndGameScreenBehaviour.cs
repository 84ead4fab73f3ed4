using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// A win or lose screen. While it shows, game time stands still and the cursor is free for its button; its score
/// line shows the score model's score in its format.
/// </summary>
public sealed class EndGameScreenBehaviour : Component
{
    /// <summary>The restart button was clicked; the scene decides what restarting means.</summary>
    public event Action? OnRestartBtn;
    public Text? _scoreTxt;
    /// <summary>{0}: the score.</summary>
    public string _scoreFormat = "{0}";
    ModelController? _model;

    public void Construct(ModelController? model) => _model = model;

    public void OnRestartBtnClick() => OnRestartBtn?.Invoke();

    public void SetScoreFormat(string format) => _scoreFormat = format;

    protected override void OnEnable()
    {
        Time.TimeScale = 0f;
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }

    protected override void OnDisable() => Time.TimeScale = 1f;

    protected override void OnDestroy() => Time.TimeScale = 1f;

    protected override void Update()
    {
        if (_scoreTxt != null)
            _scoreTxt.Value = string.Format(_scoreFormat, _model?.Score ?? 0);
    }
}
