using System.Globalization;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>
/// The older garage's screen: the balance, the arrows, the cars and heroes tabs, the way back to the earlier menu
/// and a pulsing button on to the mode the menu chose, captioned after it. A mode word with no mode hides that button.
/// </summary>
public sealed class GarageUIManager : Component
{
    const string Table = "UI";

    public required Button _backButton;
    public required Button _nextButton;
    public required Button _carPresetButton;
    public required Button _heroesPresetButton;
    public required Button _toModeButton;
    public required Button _toMenuButton;
    public required Text _balance;
    public required Text _modeText;
    /// <summary>The to-mode button's pulse: the scale it swells to and the seconds each way.</summary>
    public float scaleMultiplier = 1.1f;
    public float pulseDuration = 0.6f;
    GarageScenesManager _garageScenesManager = null!;
    GarageSelecter _garageSelecter = null!;
    SaveLoadManager _saveLoadManager = null!;
    public string _pointLocalization = "";
    public string _selectedMode = "";
    bool isSDKDataReceived;

    /// <summary>Kept for listeners of the screen; nothing raises it.</summary>
#pragma warning disable CS0067
    public event Action? OnUIReady;
#pragma warning restore CS0067

    public bool IsSDKDataReceived => isSDKDataReceived;

    public void Construct(SaveLoadManager saveLoadManager, GarageScenesManager garageScenesManager, GarageSelecter garageSelecter)
    {
        _saveLoadManager = saveLoadManager;
        _garageScenesManager = garageScenesManager;
        _garageSelecter = garageSelecter;
    }

    protected override void Awake()
    {
        _selectedMode = _saveLoadManager.ReturnSelectedModeMenu();
        ShowBalance(_saveLoadManager.GetCurrentMoney());
        // A purchase here changes the balance: keep it true while the screen is up.
        _saveLoadManager.OnMoneyCountChanged += ShowBalance;
        Tween.Scale(_toModeButton.Transform, new Vector3(scaleMultiplier), pulseDuration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        _toModeButton.OnClick += () => _garageScenesManager.ContinueToMode(_selectedMode);
        _toMenuButton.OnClick += _garageScenesManager.ExitToMenu;
        _carPresetButton.OnClick += () => _garageSelecter.ChangePreset(GarageSelecter.CarPreset);
        _heroesPresetButton.OnClick += () => _garageSelecter.ChangePreset(GarageSelecter.HeroesPreset);
        _nextButton.OnClick += _garageSelecter.NextPrefab;
        _backButton.OnClick += _garageSelecter.BackPrefab;
        ShowMode();
        isSDKDataReceived = true;
    }

    protected override void OnDestroy() => _saveLoadManager.OnMoneyCountChanged -= ShowBalance;

    void ShowBalance(int coins) => _balance.Value = coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>The caption key of a mode word, or nothing for a word with no mode.</summary>
    public static string? CaptionOf(string mode) => mode switch
    {
        "fly" => "to fly",
        "bowl" => "to bowl",
        "city" => "to city",
        "obbey" => "to obbey",
        _ => null,
    };

    void ShowMode()
    {
        if (CaptionOf(_selectedMode) is { } key)
        {
            _pointLocalization = key;
            _modeText.Value = Localization.Get(Table, key);
            _toModeButton.Interactable = true;
            _toModeButton.SceneObject.SetActive(true);
        }
        else
        {
            _toModeButton.Interactable = false;
            _toModeButton.SceneObject.SetActive(false);
        }
    }
}
