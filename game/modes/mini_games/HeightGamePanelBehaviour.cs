using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>The height game's message line: names the target block's score for a while at the start.</summary>
public sealed class HeightGamePanelBehaviour : Component
{
    public required Text _topTxt;
    /// <summary>{0}: the target block's score.</summary>
    public string _targetFormat = "{0}";
    /// <summary>Seconds the target stays named.</summary>
    public float _targetShowTime = 4f;
    float _time;
    bool _showText;
    int _shownScore = int.MinValue;

    public void SetTargetFormat(string format)
    {
        _targetFormat = format;
        _shownScore = int.MinValue;
    }

    public void ShowTargetText()
    {
        _topTxt.SceneObject.SetActive(true);
        _time = 0f;
        _showText = true;
    }

    protected override void Update()
    {
        if (HeightGameController.WinBlockScore != _shownScore)
        {
            _shownScore = HeightGameController.WinBlockScore;
            _topTxt.Value = string.Format(_targetFormat, _shownScore);
        }
        if (!_showText)
            return;
        _time += Time.DeltaTime;
        if (_time >= _targetShowTime)
        {
            _showText = false;
            _topTxt.SceneObject.SetActive(false);
        }
    }
}
