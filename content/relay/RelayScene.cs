using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Input;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>The parts every relay scene holds, for the scene that adds its course.</summary>
sealed record RelaySceneParts(
    RelayScreen Screen,
    OlderCameras Cameras,
    LevelScript Level,
    SuperheroesManager Heroes,
    CarTransition Transition,
    FXActivatedOnFinish Fx,
    RewardedCarSkip Skip,
    TimerBeforeAds Timer,
    UICanvasControllerInput? HeroControls);

/// <summary>
/// What every relay scene is made of besides its course: the screen, the older camera set, the "GameManager" with
/// the level's record, the row of heroes, the car switching, the finish fire, the lost-car panel, the interstitial
/// timer with its switch and the camera freeze during ads, the next and menu buttons of the banner, and the sound and
/// home buttons opened beside it.
/// </summary>
static class RelayScene
{
    /// <summary>Seconds of play between two interstitials.</summary>
    const float AdInterval = 120f;

    public static RelaySceneParts Build(LevelType type, LocalizedString bannerTitle)
    {
        RelayStrings.Install();
        AdLockedCar.Register();
        var screen = RelayScreen.Build(bannerTitle);
        var cameras = OlderCameras.Build();

        var manager = new SceneObject(LevelScript.ObjectName);
        var level = manager.AddComponent(new LevelScript { type = type, pauseBanner = screen.Banner, cursorWarn = screen.CursorHint });
        screen.Banner.AddComponent(new SceneProvider { menuButton = screen.Menu, nextSceneButton = screen.Next });

        var heroes = manager.AddComponent(new SuperheroesManager { levelScript = level });
        var (walkControls, driveControls) = TouchSets();
        var transition = manager.AddComponent(new CarTransition
        {
            carColliderTriggerPrefab = CarReach.Template,
            transitionImage = screen.Enter,
            adTransitionImage = screen.AdButton,
            superUI = [screen.WalkHint, .. walkControls],
            carUI = [screen.DriveHint, .. driveControls],
            superheroesManager = heroes,
            cameraControl = cameras.Set,
        });
        transition.onCarTransition += hero => heroes.AddCarTransition(hero, transition);
        manager.AddComponent(new AdCarButton { Transition = transition, Button = screen.AdButton.GetComponentInChildren<Button>()! });
        var fx = manager.AddComponent(new FXActivatedOnFinish { firePrefab = RelayEffects.Fire, carTransition = transition });
        manager.AddComponent(new HeroCount { Heroes = heroes, Text = screen.HeroCount });
        manager.AddComponent(new Heroes.CurrentHeroMarker
        {
            Current = () => heroes is { SuperHeroes: { Length: > 1 } all, currentCharacterIndex: var i } && i < all.Length
                && all[i].ActiveInHierarchy ? all[i].Transform : null,
        });

        var skip = screen.LostPanel.AddComponent(new RewardedCarSkip
        {
            carTransition = transition,
            carSkipButton = screen.SkipCar,
            tryAgainButton = screen.TryAgain,
        });

        var ads = new SceneObject("Ads");
        var timer = ads.AddComponent(new TimerBeforeAds
        {
            secondsPanelObject = screen.TimerPanel,
            secondObjects = screen.TimerSeconds,
            checkDelay = AdInterval,
        });
        ads.AddComponent(new IsTimerUsing { timerAd = timer });
        ads.AddComponent<DisablerForAd>();
        // The project keeps one already: this one removes itself, and the first goes on listening.
        ads.AddComponent<AudioAdDisabler>();

        new SceneObject("SoundHomeButtonsLoader").AddComponent<OpenSoundHomeButtons>();
        return new RelaySceneParts(screen, cameras, level, heroes, transition, fx, skip, timer,
            walkControls.FirstOrDefault()?.GetComponent<UICanvasControllerInput>());
    }

    /// <summary>On a phone, the heroes' controls and the kit cars' steering and pedals, which the car switching swaps.</summary>
    static (SceneObject[] Walk, SceneObject[] Drive) TouchSets()
    {
        if (!Platform.IsMobile)
            return ([], []);
        var drive = Scenes.Instantiate(TouchControls.KitCar);
        drive.SetActive(false);
        return ([Scenes.Instantiate(TouchControls.OlderHero)], [drive]);
    }

    /// <summary>Points the camera set, the lost-car panel and the ad-time freeze at the course's row and hand-over.</summary>
    public static void Wire(RelaySceneParts scene, RelayCourseParts course)
    {
        scene.Heroes.SuperHeroes = course.Heroes;
        scene.Heroes.StaticSuperHeroes = course.Figures;
        // A level built from a template brings its heroes after the controls have looked for them.
        scene.HeroControls?.CollectPlayerInputs();
        scene.Skip.characterSwitcher = course.Switcher;
        scene.Cameras.Follow(course.Heroes);
        scene.Cameras.Set.stuntCam1?.Transform.Position = course.StuntSpot;
        foreach (var trick in course.Tricks)
            trick.stuntCamera ??= scene.Cameras.Set.stuntCam1;
        course.Switcher.cameraMainManager = scene.Cameras.Main;
        if (course.Switcher is CharacterSwitcher own)
        {
            own.carTransition = scene.Transition;
            own.superheroesManager = scene.Heroes;
            own._fxActivatedOnFinish = scene.Fx;
        }
        foreach (var booster in course.Boosters.OfType<SpeedBooster>())
        {
            booster.carTransition = scene.Transition;
            booster.cameraController = scene.Cameras.Set;
        }
        // A template's catchers find the panel through the scene's manager.
        if (course.Switcher is CharacterSwitcher)
        {
            foreach (var fall in course.Falls)
                fall.LostPanel = scene.Screen.LostPanel;
        }
    }
}

/// <summary>Opens the sound and home buttons beside the scene, once.</summary>
sealed class OpenSoundHomeButtons : Component
{
    protected override void Start()
    {
        if (GameRuntime.Current?.LoadedScenes.Any(s => s.Name == SoundHomeButtons.SceneName) == false)
            Scenes.Load(SoundHomeButtons.SceneName, additive: true);
    }
}
