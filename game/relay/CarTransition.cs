using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Relay;

/// <summary>
/// Seats the relay level's active hero in a kit car and takes it out again. Every kit car of the scene stands
/// frozen with its controls off until a hero gets in; a trigger on each car tells which one is in reach, and the
/// enter button (or, at a still-locked rewarded car, the ad button) shows while one is. With
/// <see cref="useSimplifiedLogic"/> rewarded cars, the ad button, the restart button and progression events are
/// left out.
/// </summary>
public sealed partial class CarTransition : Component
{
    public bool useSimplifiedLogic;
    // Scene references kept for the scene's layout; the switching does not use them.
    public bool isCityScene;
    public int carLayer;
    public SceneObject? cityCamera;
    public SceneObject? outOfBoundsTrigger;
    public SceneObject? mobileCarUI;
    public SceneObject? cameraMainManager;
    public SceneObject[] cars = [];
    public Template? carColliderTriggerPrefab;
    /// <summary>Shown on the enter button; getting in is by the button alone.</summary>
    public Key transitionKey = Key.F;
    public SceneObject? transitionImage;
    /// <summary>Raised with the hero that gets into a car.</summary>
    public event Action<SceneObject>? onCarTransition;
    public SceneObject? adTransitionImage;
    public SceneObject? restartButtonParent;
    public SceneObject[] carUI = [];
    public SceneObject[] superUI = [];
    public SuperheroesManager? superheroesManager;
    public CameraSetController? cameraControl;
    public SceneObject? arrow;
    public bool adIsDisplayed;
    public bool isInCarControl;
    public bool interactingWithAnyCar;
    public SceneObject? currentInteractedCar;
    public Camera? mainCamera;
    public Vector3 initialCarPosition;
    public bool carAdStatus;
    SaveLoadManager? _saveLoadManager;

    public void Constrct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        DisplayTransitionImage(false);
        DisplayAdTransitionImage(false);
        mainCamera = Camera.Main;
        if (transitionImage?.GetComponentInChildren<Button>(includeInactive: true) is { } enter)
            enter.OnClick += SwitchButton;
        if (!useSimplifiedLogic && adTransitionImage?.GetComponentInChildren<Button>(includeInactive: true) is { } ad)
            ad.OnClick += EditAdStatus;
    }

    protected override void Start()
    {
        arrow = Scenes.Find("ArrowCarTrain");
        // A kit car frees its own controls when first updated: the cars are stopped once every one has been.
        StartRoutine(SetUpCars());
    }

    System.Collections.IEnumerator SetUpCars()
    {
        yield return null;
        cars = [.. Scenes.FindComponents<DrovelVehicleController>().Select(c => c.SceneObject)];
        foreach (var car in cars)
        {
            DisableCarControl(car);
            if (carColliderTriggerPrefab == null)
                continue;
            var trigger = Scenes.Instantiate(carColliderTriggerPrefab, parent: car.Transform);
            if (trigger.GetComponent<CarColliderTrigger>() is { } reach)
                reach.carTransition = this;
        }
    }

    public void SetInteractedCar(SceneObject? car, bool isInteracting)
    {
        currentInteractedCar = car;
        interactingWithAnyCar = isInteracting;
        if (!useSimplifiedLogic && car != null && LockedRewardedCar(car) != null)
        {
            DisplayAdTransitionImage(isInteracting);
            DisplayTransitionImage(false);
            return;
        }
        DisplayTransitionImage(isInteracting);
        DisplayAdTransitionImage(false);
    }

    /// <summary>The enter button: the hero gets into the car in reach.</summary>
    public void SwitchButton()
    {
        DisableArrow();
        var car = currentInteractedCar;
        SwitchToCarControl(car);
        if (!useSimplifiedLogic && car != null)
            _saveLoadManager?.NewProgressionEvent("Car " + car.Name, "Start");
    }

    /// <summary>After a rewarded car is unlocked: the hero at it is seated at once and the row gets one more hero.</summary>
    public void SwitchAdButton()
    {
        var car = currentInteractedCar;
        if (car == null || !IsCurrentInteractedCarRewarded() || RewardedOf(car) is not { } rewarded || !rewarded.IsUnlocked())
            return;
        Log.Info("Запуск рекламы для машины за рекламу");
        SwitchToCarControl(car);
        superheroesManager?.DuplicateSuperhero(1);
        _saveLoadManager?.NewProgressionEvent("Car " + car.Name, "Start");
    }

    /// <summary>A rewarded car becomes one like any other.</summary>
    public void MakeCarOrdinary(SceneObject car)
    {
        if (!useSimplifiedLogic && RewardedOf(car) is { } rewarded)
            rewarded.Enabled = false;
        // Only the hero standing at it gets the enter button; one unlocked from afar is entered when walked to.
        if (currentInteractedCar == car)
            DisplayTransitionImage(true);
        DisplayAdTransitionImage(false);
    }

    public bool IsCurrentInteractedCarRewarded() =>
        !useSimplifiedLogic && currentInteractedCar != null && RewardedOf(currentInteractedCar) != null;

    public SceneObject? GetCurrentInteractedCar() => currentInteractedCar;

    public Vector3 GetInitialCarPosition() => initialCarPosition;

    /// <summary>The first virtual camera among the current car's children tagged <paramref name="cameraTag"/>.</summary>
    public VirtualCamera? GetCarCamera(string cameraTag) =>
        currentInteractedCar?.GetComponentsInChildren<VirtualCamera>(includeInactive: true).FirstOrDefault(c => c.Tag == cameraTag);

    public void DisplayTransitionImage(bool show) => transitionImage?.SetActive(show);

    public void DisplayAdTransitionImage(bool show)
    {
        if (!useSimplifiedLogic)
            adTransitionImage?.SetActive(show);
    }

    public void ToggleUI(bool isSuperUI)
    {
        SetUIState(superUI, isSuperUI);
        SetUIState(carUI, !isSuperUI);
        if (isSuperUI && !useSimplifiedLogic)
            restartButtonParent?.SetActive(false);
    }

    public static void SetUIState(SceneObject?[] elements, bool state)
    {
        foreach (var element in elements)
            element?.SetActive(state);
    }

    public void DisableArrow() => arrow?.SetActive(false);

    /// <summary>The ad button was pressed; the scene's binding asks for the car's rewarded ad.</summary>
    public void EditAdStatus() => carAdStatus = true;

    public void OnAdShow()
    {
        if (!useSimplifiedLogic)
            adIsDisplayed = true;
    }

    public void OnAdHide()
    {
        if (!useSimplifiedLogic)
            adIsDisplayed = false;
    }

    /// <summary>Kept for the restart button's binding; restarting is the level's own business.</summary>
    public void RestartButtonLogic() { }

    static RewardedCar? RewardedOf(SceneObject car) => car.GetComponentInChildren<RewardedCar>(includeInactive: true);

    static RewardedCar? LockedRewardedCar(SceneObject car) =>
        car.GetComponent<RewardedCar>() is { } own && !own.IsUnlocked() ? own : null;
}
