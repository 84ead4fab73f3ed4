using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.Heroes;
using Skyramp.Content.Obby;
using Skyramp.Content.Relay;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu.Older;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Older;

/// <summary>
/// An older obby level: the older hero on the course's start point with the older cameras behind it, the
/// checkpoint keeper and the level's record on "GameManager" (the keeper clears the last run's checkpoint as the
/// level opens), the prize car parked past the finish gate, and the screen with its finish banner.
/// </summary>
public static class OlderObbyScene
{
    public static SceneDefinition Definition(OlderObbyLevel level) => new(level.SceneName, scene => Build(scene, level));

    static void Build(Scene scene, OlderObbyLevel level)
    {
        scene.Look = CoursePaint.Of(level.Palette).Look();
        var hero = Scenes.Instantiate(HeroTemplates.Older(HeroLooks.All[(level.Number + HeroLooks.All.Count - 1) % HeroLooks.All.Count]), ObstacleScript.StartPoint,
            Quaternion.Identity);
        hero.Tag = "Player";
        // The hero camera looks at the hero's feet: resting a little low keeps the next jumps in view.
        hero.GetComponent<CameraController2>()!.targetPitch = -4f;
        // Stones come one stride after a landing: the hero may take off again at once, as the obby's hero does.
        hero.GetComponent<ThirdPersonController>()!.JumpTimeout = 0f;
        var course = OlderObbyLayout.Build(level, hero, SoundBank.Ring);
        var car = Scenes.Instantiate(CarTemplates.Get("Ziguli"), course.CarSpot, MathX.FromEuler(0f, 200f, 0f));

        var manager = new SceneObject("GameManager");
        manager.AddComponent(new AudioSource { PlayOnAwake = false, Volume = 0.7f });
        var keeper = manager.AddComponent(new ChallengeLevelManager
        {
            xPlayer = ObstacleScript.StartPoint.X,
            yPlayer = ObstacleScript.StartPoint.Y,
            zPlayer = ObstacleScript.StartPoint.Z,
            xCar = car.Transform.Position.X,
            yCar = car.Transform.Position.Y,
            zCar = car.Transform.Position.Z,
            rotateCar = 200,
            MaxPositionDownPlayer = (int)MathF.Floor(course.Lowest - 12f),
            MaxPositionDownCar = (int)MathF.Floor(course.Lowest - 20f),
        });
        manager.AddComponent(new CourseStart { Keeper = keeper });
        course.Root.AddComponent(new ObbyCourseRoute { OnFoot = course.Route, Drive = [] });

        var screen = OlderObbyScreen.Build();
        screen.Restart.OnClick += keeper.RestartScene;
        // The pause helper stays on while its card is off, so that the resume it starts runs to its end.
        var pauser = manager.AddComponent<PauseOnTimer>();
        screen.PauseCard.AddComponent<PauseObject>();
        screen.Pause.OnClick += () =>
        {
            screen.PauseCard.SetActive(true);
            pauser.PauseGame();
        };
        screen.Resume.OnClick += () =>
        {
            screen.PauseCard.SetActive(false);
            pauser.PlayGame();
        };
        screen.Home.OnClick += LevelManager.LoadSceneMainMenu;
        var record = manager.AddComponent(new LevelScript { type = LevelType.Obbey, _levelIndex = level.Number, pauseBanner = screen.Banner });
        // The trampoline park and the test courses open no level: their banner only leads back to the menu.
        var last = level.Number == 0;
        screen.Next.SceneObject.SetActive(!last);
        screen.Banner.AddComponent(new SceneProvider { menuButton = screen.Menu, nextSceneButton = last ? null : screen.Next });
        course.Finish.AddComponent(new FinishLine { Record = record, Hero = hero });
        var cameras = OlderCameras.Build();
        // Wide enough to see the next jumps, a little wider at a run.
        var look = cameras.Main.characterCamera!.GetComponent<CameraVariation>()!;
        look.walkFOV = 58f;
        look.sprintFOV = 64f;
        cameras.Follow([hero]);
        if (level.SceneName == OlderObbyLevels.NitroScene)
            NitroCanisters.Place(course.Root, course.Route);
        if (level.Number == 0 && Platform.IsEditor)
            TestCourseTools.Build(screen.Root);
        if (Platform.IsMobile)
            Scenes.Instantiate(TouchControls.OlderHero);
    }

    /// <summary>The gate that ends the run: the hero passing it opens the next level and brings up the banner, once.</summary>
    sealed class FinishLine : Component
    {
        public required LevelScript Record;
        public required SceneObject Hero;
        bool _done;

        protected override void OnTriggerEnter(Collider other)
        {
            if (_done || other.SceneObject != Hero)
                return;
            _done = true;
            Record.PassMini();
            Record.FinishBanner();
            // The run is over: the hero stops where it is.
            if (Hero.GetComponent<ThirdPersonController>() is { } controller)
                controller.Enabled = false;
        }
    }

    /// <summary>Opens the run: the keeper forgets the last run's checkpoint and puts the hero on the start.</summary>
    sealed class CourseStart : Component
    {
        public required ChallengeLevelManager Keeper;

        protected override void Start() => Keeper.InitializeGameManager();
    }
}
