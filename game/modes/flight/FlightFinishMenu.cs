using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// What every flight finish menu shows: this run's time beside the best time from before it, and a button that
/// flies again.
/// </summary>
public abstract class FlightFinishMenu : Component
{
    public const string SceneName = "CharacterFlight";
    const string Table = "UI";

    public Text? _labelText;
    public required Text _betterTimeText;
    public Text? _betterTimeTextLabel;
    public required Text _currentTimeText;
    public Text? _currentTimeTextLabel;
    public Text? _rewardButtonText;
    public Text? _tryAgainText;
    public required Button _tryAgainButton;
    protected Transform? _canvasTransform;
    protected SaveLoadManager _saveLoadManager = null!;
    protected SceneLoader _sceneLoader = null!;
    protected AdsManager _adsManager = null!;

    public void Construct(SaveLoadManager saveLoadManager, SceneLoader sceneLoader, AdsManager adsManager)
    {
        _saveLoadManager = saveLoadManager;
        _sceneLoader = sceneLoader;
        _adsManager = adsManager;
    }

    protected override void OnDisable() => _tryAgainButton.OnClick -= TryAgain;

    /// <param name="time">The run's time, seconds.</param>
    /// <param name="canvasTransform">Where animated copies of the menu's texts go.</param>
    public virtual void Initialize(float time, Transform canvasTransform) => DefaultInitialize(time);

    protected void DefaultInitialize(float time)
    {
        SetStaticLocalization();
        _tryAgainButton.OnClick += TryAgain;
        _currentTimeText.Value = CounterHelpers.GetTimeFormatFromFloat(time);
        _betterTimeText.Value = CounterHelpers.GetTimeFormatFromFloat(_saveLoadManager.betterTimeOnFlight / 1000f);
    }

    protected virtual void SetStaticLocalization()
    {
        Localize(_rewardButtonText, "Get x2");
        Localize(_betterTimeTextLabel, "RecordTimeText");
        Localize(_currentTimeTextLabel, "Current Flight");
        Localize(_tryAgainText, "Play again");
    }

    /// <summary>Shows the text of <paramref name="key"/> from the "UI" table, following the player's language.</summary>
    protected static void Localize(Text? text, string key)
    {
        if (text == null)
            return;
        var localized = text.SceneObject.GetComponent<LocalizedText>() ?? text.SceneObject.AddComponent<LocalizedText>();
        localized.String = new LocalizedString(Table, key);
    }

    void TryAgain() => _ = _sceneLoader.LoadScene(SceneName, true, false);
}
