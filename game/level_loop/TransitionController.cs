using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The heart of a walk-then-drive level: the queue of heroes on foot and the level's cars. One hero at a time has
/// the controls; its sensor tells which car it stands at, F (or the enter-car button) seats it there, and the level
/// loop hands over to the next hero. When the queue runs out the level is over. Only the driven car is heard.
/// </summary>
public sealed partial class TransitionController : Component, ICarAudioMute
{
    public const string REWARD_FOR_CAR_KEY = AdPlacements.RewardForCar;
    public const string REWARD_SKIP_CAR_KEY = AdPlacements.SkipCar;

    /// <summary>A car was skipped after a rewarded ad; none when the hero was on foot.</summary>
    public event Action<VehicleController?>? OnSkipCar;
    /// <summary>The current hero stands at a car it can get into.</summary>
    public event Action? OnSetCar;
    public event Action? OnSetNullCar;
    /// <summary>The hero got into a car; the car's transform.</summary>
    public event Action<Transform>? OnSitToCar;
    /// <summary>The queue is exhausted: the level is over. Raised again by each further hand-over.</summary>
    public event Action? OnCharacterIsOver;
    public event Action<CharacterComponents>? OnSetCharacter;
    /// <summary>The player's own hero was put at its spawn point; the transform of its hero object.</summary>
    public event Action<Transform>? OnPlayerSpawned;
    public event Action<VehicleController>? OnSuccessfullyViewingRewardForCar;
    public event Action<VehicleController>? OnTryWatchRewardForCar;
    public event Action? OnOutOfBounds;

    /// <summary>Spawn point of the player's own car; unset leaves the car where it was made.</summary>
    public Transform? _playerCarPosition;
    /// <summary>Spawn point of the player's own hero; unset leaves the hero where it was made.</summary>
    public Transform? _playerCharacterPosition;
    /// <summary>The badge over the reward car, destroyed once the car is granted.</summary>
    public SceneObject? _rewardUI;

    CharacterComponents? _currentCharacterComponents;
    InputManager _inputManager = null!;
    VehicleController? _affectedCar;
    VehicleController? _carAfterReward;
    AdsManager _adsManager = null!;
    readonly Dictionary<VehicleController, AudioSource[]> _carAudioSources = [];
    int _currentIndex;

    /// <summary>The level's cars, in the order they were added. Replaced, never shared, when the level is filled.</summary>
    public List<VehicleController> cars { get; private set; } = [];

    /// <summary>The hero queue.</summary>
    public List<CharacterComponents> _characterComponents { get; private set; } = [];

    /// <summary>The car being driven; none while the current hero is on foot.</summary>
    public Transform? CurrentCarTransform { get; private set; }

    /// <summary>Every hero has had its turn.</summary>
    public bool IsOverCharacter => _currentIndex >= _characterComponents.Count;

    /// <summary>The hero who has the controls now; none before the first hand-over.</summary>
    public CharacterComponents? CurrentCharacter => _currentCharacterComponents;

    /// <summary>The car the current hero stands at, to be entered with F.</summary>
    public VehicleController? AffectedCar => _affectedCar;

    /// <summary>
    /// Only the input switch and the ad service are kept; the save service, the container, the analytics and the sound
    /// player are asked for by every walk-then-drive scope and the controller itself needs none of them.
    /// </summary>
    public void Construct(InputManager inputManager, SaveLoadManager saveLoadManager, Container container, AdsManager adsManager,
        AnalyticFacade analyticFacade, SoundManager soundManager)
    {
        _inputManager = inputManager;
        _adsManager = adsManager;
        _adsManager.RewardAdvAddListener(GetInTheRewardCar);
        _adsManager.RewardAdvAddListener(RewardSkipCar);
        cars = [];
        _characterComponents = [];
    }

    /// <summary>
    /// Fills the level: objects without a car or a hero on them are skipped. Every car is frozen until a hero gets in
    /// and silent until it is driven. The next hero to come stays where it was.
    /// </summary>
    public void SetCharacters(IEnumerable<SceneObject> carsList, IEnumerable<SceneObject> charactersList)
    {
        cars = [];
        _characterComponents = [];
        foreach (var o in carsList)
        {
            if (o.GetComponent<VehicleController>() is not { } car)
                continue;
            Freeze(car);
            cars.Add(car);
            CollectAudio(car);
        }
        foreach (var o in charactersList)
        {
            if (o.GetComponent<CharacterComponents>() is { } hero)
                _characterComponents.Add(hero);
        }
        MuteAllCars();
    }

    /// <summary>
    /// Puts the player's own hero and car at their spawn points, puts the hero first in the queue and makes it
    /// current.
    /// </summary>
    public void InitializePlayerCharacters(CharacterComponents playerCharacter, VehicleController playerCar)
    {
        if (_playerCarPosition != null)
        {
            var body = playerCar.GetComponent<Rigidbody>();
            if (body != null)
                body.Constraints = RigidbodyConstraints.None;
            playerCar.Transform.SetPositionAndRotation(_playerCarPosition.Position, _playerCarPosition.Rotation);
            Freeze(playerCar);
            CollectAudio(playerCar);
        }
        if (_playerCharacterPosition != null)
        {
            playerCharacter.Controller.Transform.SetPositionAndRotation(_playerCharacterPosition.Position,
                _playerCharacterPosition.Rotation);
            OnPlayerSpawned?.Invoke(playerCharacter.Transform);
        }
        _characterComponents.Insert(0, playerCharacter);
        cars.Add(playerCar);
        HookSensors();
        SetNextPerson(null);
        MuteAllCars();
    }

    /// <summary>Hooks every queued hero's sensor and makes the first hero current (or ends an empty level).</summary>
    public void Initialize()
    {
        HookSensors();
        SetNextPerson(null);
    }

    public void AddPerson(CharacterComponents characterComponents) => _characterComponents.Add(characterComponents);

    /// <summary>
    /// Appends the hero and makes it current at once, out of turn: the queue position is left alone, and the other
    /// heroes' sensors are not switched off.
    /// </summary>
    public void AddAndSetPerson(CharacterComponents characterComponents)
    {
        _characterComponents.Add(characterComponents);
        SetPerson(characterComponents);
        Hook(characterComponents);
    }

    public void SetRewardUI(SceneObject rewardUI) => _rewardUI = rewardUI;

    public void DisableCurrentController() => _inputManager.DisableCurrentController();

    /// <summary>Ends the level at once, as if every hero had had its turn.</summary>
    public void DebugFinishLevel()
    {
        _characterComponents = [];
        SetNextPerson(null);
    }

    public void HandleOutOfBounds() => OnOutOfBounds?.Invoke();

    /// <summary>Sensor listener: the current hero stands at <paramref name="controller"/>.</summary>
    public void SetCarController(VehicleController controller)
    {
        _affectedCar = controller;
        OnSetCar?.Invoke();
    }

    /// <summary>Sensor listener: the hero's sensor left a volume, whatever it was.</summary>
    public void SetNullCarController()
    {
        _affectedCar = null;
        OnSetNullCar?.Invoke();
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.F))
            GetInTheCar();
    }

    protected override void OnDisable()
    {
        Log.Info("REMOVE ADV LISTENERS");
        foreach (var hero in _characterComponents)
        {
            if (hero.CarChecker is not { } sensor)
                continue;
            sensor.OnTriggerWithCar -= SetCarController;
            sensor.OnCarTriggerExit -= SetNullCarController;
        }
        _adsManager?.RewardAdvRemoveListener(GetInTheRewardCar);
        _adsManager?.RewardAdvRemoveListener(RewardSkipCar);
    }

    void HookSensors()
    {
        foreach (var hero in _characterComponents)
            Hook(hero);
    }

    /// <summary>Additive: a hero hooked twice reports twice.</summary>
    void Hook(CharacterComponents hero)
    {
        if (hero.CarChecker is not { } sensor)
            return;
        sensor.OnTriggerWithCar += SetCarController;
        sensor.OnCarTriggerExit += SetNullCarController;
    }

    static void Freeze(VehicleController car)
    {
        if (car.GetComponent<Rigidbody>() is { } body)
            body.Constraints = RigidbodyConstraints.FreezeAll;
    }
}
