using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.Courses;
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Older;

/// <summary>
/// An older obby level: the older hero on the course's start point, the checkpoint keeper on "GameManager", which
/// clears the last run's checkpoint as the level opens, the prize car parked past the finish, and the screen.
/// </summary>
public static class OlderObbyScene
{
    public static SceneDefinition Definition(OlderObbyLevel level) => new(level.SceneName, scene => Build(scene, level));

    static void Build(Scene scene, OlderObbyLevel level)
    {
        scene.Look = CoursePaint.Of(level.Palette).Look();
        var hero = Hero();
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
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent(new Camera { FieldOfView = 55f });
        camera.Transform.Position = new Vector3(12f, 14f, -14f);
        camera.Transform.LookAt(new Vector3(-4.7f, 0f, 20f));
    }

    static SceneObject Hero()
    {
        var hero = new SceneObject("Hero") { Tag = "Player" };
        hero.Transform.Position = ObstacleScript.StartPoint;
        hero.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f });
        return hero;
    }

    /// <summary>Opens the run: the keeper forgets the last run's checkpoint and puts the hero on the start.</summary>
    sealed class CourseStart : Component
    {
        public required ChallengeLevelManager Keeper;

        protected override void Start() => Keeper.InitializeGameManager();
    }
}
