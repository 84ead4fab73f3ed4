using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// Runs the ring course. Once the car is in the launch volume any key (or a new touch) launches the hero as a glider
/// above and beside the car and starts the clock; each ring the glider sinks past without going through it adds its
/// penalty; the pool ends the run with its time. A glider beside the pool, a glider meeting the ground, or a car that
/// falls short before a launch loses it. There is one launch per visit, none after an outcome, and only a launched
/// glider counts in the pool.
/// </summary>
public sealed class FlightModeHandler : Component
{
    /// <summary>How near a ring's collider the glider must be as it sinks to the ring's height, metres.</summary>
    const float RingReach = 3f;

    public required RingsLevelConfig _levelPresetConfig;
    public required Transform _levelSpawnPoint;
    public AudioSource? _audioSource;
    public required FlightCharacterFactory _flightCharacterFactory;
    public required TriggerComponent _turnFlightModeTrigger;
    public required TriggerComponent _missPoolTrigger;
    public required TriggerComponent _missCarTrigger;
    public required CounterView _counterView;
    /// <summary>Subtracted along the car's right axis: the default puts the glider 3 m to the car's right.</summary>
    public float _spawnPositionOffsetX = -3f;
    /// <summary>Height of the launch above the car, metres.</summary>
    public float _spawnPositionOffsetY = 20f;

    InputManager _inputManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    AdsManager _adsManager = null!;
    SceneLoader _sceneLoader = null!;
    Transform? _characterTransform;
    Transform? _carTransform;
    CharacterFlightController? _currentController;
    CounterHandler? _counterHandler;
    FlightRing? _currentOpenRing;
    RingLevelPresetData? _currentPresetData;
    TutorialSystem? _tutorialSystem;
    readonly RingsHandler _ringsHandler = new();
    readonly List<Collider> _overlaps = [];
    string _currentCharId = "";
    bool _canFlight;
    bool _inFlight;
    bool _isOver;
    bool _isMobile;

    public event Action<float>? onLose;
    public event Action<float>? onTouchPool;
    public event Action<CharacterFlightController>? onStartFlight;
    public event Action? onTouchFirstRing;

    public bool CanFlight => _canFlight;
    public bool InFlight => _inFlight;
    public CharacterFlightController? CurrentController => _currentController;
    public int RingsLeft => _ringsHandler.ringsCount;

    public void Construct(SaveLoadManager saveLoadManager, InputManager inputManager, SceneLoader sceneLoader, AdsManager adsManager)
    {
        _saveLoadManager = saveLoadManager;
        _inputManager = inputManager;
        _sceneLoader = sceneLoader;
        _adsManager = adsManager;
    }

    public void Initialize()
    {
        _isMobile = Platform.IsMobile;
        _tutorialSystem = GetComponent<TutorialSystem>();
        _turnFlightModeTrigger.onTriggerEnter += _ => ArriveAtLaunch();
        _missPoolTrigger.onTriggerEnter += _ => OnLose();
        _missCarTrigger.onTriggerEnter += _ => OnCarMiss();
        _counterHandler = new CounterHandler(new Counter(this), _counterView);

        var template = _levelPresetConfig.RingLevelPresets[0];
        _currentPresetData = Scenes.Instantiate(template, _levelSpawnPoint.Position).GetComponent<RingLevelPresetData>()!;
        _currentPresetData.PoolTrigger.onTriggerEnter += _ => OnTouchPool();
        _ringsHandler.Init(_currentPresetData);
        _currentOpenRing = _ringsHandler.OpenFirstRing();
        _saveLoadManager.NewProgressionEvent("CharacterFlight", "Start");
    }

    protected override void Update()
    {
        TestRing();
        if (!_canFlight)
            return;
        var pressed = _isMobile ? Touches.Count > 0 && Touches.Get(0).Began : Keyboard.AnyWasPressed;
        if (pressed)
            OnSuccessfullyPressButton();
    }

    protected override void OnDisable() => _counterHandler?.Dispose();

    public void SetCurrentCharacter(string characterId) => _currentCharId = characterId;

    public void SetCurrentCarTransform(Transform carTransform) => _carTransform = carTransform;

    /// <summary>The launch; also the launch button's action. Gives the glider's transform, or nothing when no launch is allowed.</summary>
    public Transform? OnSuccessfullyPressButton()
    {
        if (!_canFlight || _carTransform == null)
            return null;
        if (_audioSource != null)
            _audioSource.Enabled = true;
        _canFlight = false;
        _inFlight = true;

        var glider = _flightCharacterFactory.GetFlightController(_currentCharId);
        if (glider == null && _flightCharacterFactory.FirstId is { } first)
        {
            Log.Warning($"No glider for hero '{_currentCharId}': flying as '{first}'");
            glider = _flightCharacterFactory.GetFlightController(first);
        }
        if (glider == null)
        {
            Log.Error("There is no glider to launch");
            return null;
        }
        _inputManager.SwitchController(glider);
        var car = _carTransform;
        glider.Transform.Position = car.Position - car.Right * _spawnPositionOffsetX + new Vector3(0f, _spawnPositionOffsetY, 0f);
        onStartFlight?.Invoke(glider);

        _currentController = glider;
        _characterTransform = glider.Transform;
        if (glider.GetComponentInChildren<TriggerComponent>() is { } own)
            own.onTriggerEnter += _ => OnLose();
        _counterHandler!.Start();
        return _characterTransform;
    }

    /// <summary>The car fell short: a loss only while nobody has been launched.</summary>
    public void OnCarMiss()
    {
        if (!_inFlight)
            OnLose();
    }

    public void OnLose()
    {
        _saveLoadManager.NewProgressionEvent("CharacterFlight", "Fail");
        _canFlight = false;
        _isOver = true;
        _currentController?.Disable();
        _tutorialSystem?.SkipStep();
        var time = _counterHandler!.StopAndGetTime();
        onLose?.Invoke(time);
    }

    public void ReloadLevelScene()
    {
        _adsManager.FullscreenAdvShow();
        _ = _sceneLoader.LoadScene("CharacterFlight", false, false);
    }

    public void ResetPlayerRefs() => _saveLoadManager.ResetTimeRecordOnRingLevel();

    void ArriveAtLaunch()
    {
        if (_inFlight || _isOver)
            return;
        _canFlight = true;
        onTouchFirstRing?.Invoke();
    }

    /// <summary>Only a launched glider ends a run in the pool: anything else there would store a time of 0.</summary>
    void OnTouchPool()
    {
        if (!_inFlight)
            return;
        _saveLoadManager.NewProgressionEvent("CharacterFlight", "Complete");
        _isOver = true;
        _currentController?.Disable();
        var time = _counterHandler!.StopAndGetTime();
        onTouchPool?.Invoke(time);
    }

    /// <summary>Settles at most one ring a frame, once the glider has sunk to its height.</summary>
    void TestRing()
    {
        if (_characterTransform == null || _currentOpenRing == null || _ringsHandler.ringsCount == 0)
            return;
        var at = _characterTransform.Position;
        if (at.Y > _currentOpenRing.Transform.Position.Y)
            return;
        Physics.OverlapSphere(at, RingReach, _overlaps);
        var passed = false;
        foreach (var collider in _overlaps)
            passed |= collider.SceneObject.GetComponent<FlightRing>() != null;
        if (!passed)
            _counterHandler!.AddSeconds(_currentOpenRing.AddTimeValue);
        _currentOpenRing = _ringsHandler.OpenNextRing(passed);
    }
}
