/*
 * Builds one small course and plays falls, flags, obstacles and a restart on it. Open returns the
 * running harness together with a Course, whose fields the scene callback fills; the tests then
 * place or walk objects, step time and read positions. Progress is kept outside the scene, in the
 * SaveLoadManager reached through Save and, for the obstacle, in Prefs. Walk moves the hero in
 * small steps, so that it enters the trigger volumes as a player would.
 */
using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game.LevelLoop;

/// <summary>The older course's checkpoint keeper with its flags and obstacles, on a bare course with a walker and a car.</summary>
public class CheckpointTests
{
    /// <summary>
    /// Differs from where the hero is built, so being placed here shows up as a move.
    /// </summary>
    static readonly Vector3 Start = new(1f, 2f, 3f);
    static readonly Vector3 CarRestart = new(10f, 1f, 0f);

    sealed class Course
    {
        public ChallengeLevelManager Keeper = null!;
        public CharacterMover Hero = null!;
        public SceneObject Car = null!;
        public SceneObject Flag = null!;
        public SceneObject Obstacle = null!;
        public SceneObject Crate = null!;
    }

    /// <summary>
    /// The caller has to dispose the returned game. The callback writes into the captured course,
    /// so if the scene is built again the fields refer to the new objects.
    /// </summary>
    static (GameHarness game, Course course) Open()
    {
        var course = new Course();
        var game = new GameHarness(scenes: new SceneDefinition("Course", _ =>
        {
            var floor = new SceneObject("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, -0.5f, 0f) };
            floor.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
            var manager = new SceneObject("GameManager");
            manager.AddComponent(new AudioSource { PlayOnAwake = false });
            course.Keeper = manager.AddComponent(new ChallengeLevelManager
            {
                xPlayer = Start.X,
                yPlayer = Start.Y,
                zPlayer = Start.Z,
                xCar = CarRestart.X,
                yCar = CarRestart.Y,
                zCar = CarRestart.Z,
                rotateCar = 90,
                MaxPositionDownPlayer = -10,
                MaxPositionDownCar = -10,
            });
            var hero = new SceneObject("Hero") { Tag = "Player", Position = new Vector3(0f, 0.05f, 0f) };
            course.Hero = hero.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f });
            course.Car = CarTemplates.Get("Ziguli").BuildTree();
            course.Car.Transform.Position = new Vector3(20f, 1f, 0f);
            course.Flag = Volume("Flag", new Vector3(0f, 1f, 5f));
            course.Flag.AddComponent(new SaverObject { clip = new AudioClip("Chime", new float[4800]) });
            course.Obstacle = Volume("Obstacle", new Vector3(0f, 1f, 10f));
            course.Obstacle.AddComponent(new ObstacleScript { player = hero });
            course.Crate = new SceneObject("Crate") { Position = new Vector3(0f, 1f, -20f) };
            course.Crate.AddComponent(new BoxCollider { Size = Vector3.One });
            course.Crate.AddComponent(new Rigidbody());
        }));
        return (game, course);
    }

    /// <summary>
    /// The box is 1 deep, so the flag at z = 5 fills 4.5 to 5.5 and the obstacle at z = 10 fills
    /// 9.5 to 10.5.
    /// </summary>
    static SceneObject Volume(string name, Vector3 at)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = new Vector3(4f, 2f, 1f), IsTrigger = true });
        return o;
    }

    static SaveLoadManager Save(GameHarness game) => game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

    /// <summary>
    /// Walks along +z at 0.1 m a frame, for at most the given distance.
    /// </summary>
    static void Walk(GameHarness game, CharacterMover hero, float metres)
    {
        // Until sent back: a walker put back stops walking.
        for (var walked = 0f; walked < metres; walked += 0.1f)
        {
            var before = hero.Transform.Position.Z;
            hero.Move(new Vector3(0f, 0f, 0.1f));
            game.Frames();
            // A smaller z means something sent the hero back. Walking on would carry it away from
            // the point the test is about to compare.
            if (hero.Transform.Position.Z < before)
                return;
        }
    }

    /// <summary>
    /// A start clears an old checkpoint and places the hero at the start a second later; a flag the hero runs through
    /// counts one checkpoint and keeps the place 10 m up, and a fall then comes back there.
    /// </summary>
    [Fact]
    public void TheHeroComesBackAtTheLastFlagAfterAFall()
    {
        var (game, course) = Open();
        using var _ = game;
        // Leaves an old checkpoint and count behind, which the start has to wipe.
        Save(game).SaveGeoPlayer(7f, 8f, 9f);
        Save(game).SaveRecordSaver(4);
        course.Keeper.InitializeGameManager();
        // All zeros stand for no checkpoint.
        Assert.Equal((0f, 0f, 0f), Save(game).GetGeoPlayer());
        Assert.Equal(0, Save(game).GetRecordCount());
        // The hero is placed after one second; the extra tenth makes sure that moment has passed.
        game.Seconds(1.1f);
        Assert.Equal(Start, course.Hero.Transform.Position);
        // The keeper was built without a car, so it has found this one by itself.
        Assert.Same(course.Car, course.Keeper.car);

        // Off x = 0, which would count as no checkpoint at all.
        course.Hero.Transform.Position = new Vector3(1f, 0.05f, 2f);
        game.Frames();
        // Four metres from z = 2 lead through the whole flag volume.
        Walk(game, course.Hero, 4f);
        Assert.False(course.Flag.Exists());
        Assert.Equal(1, Save(game).GetRecordCount());
        var (x, y, z) = Save(game).GetGeoPlayer();
        Assert.InRange(z, 4f, 6f);
        // The hero touched the flag near y = 0, and the saved point lies 10 m above that.
        Assert.InRange(y, 9.9f, 10.3f);

        // Below the limit of -10 set in MaxPositionDownPlayer, so it counts as a fall.
        course.Hero.Transform.Position = new Vector3(0f, -12f, 0f);
        game.Frames(2);
        Assert.Equal(new Vector3(x, y, z), course.Hero.Transform.Position);
    }

    /// <summary>A fallen car is put back turned on its restart point, held still, and let go five physics steps later.</summary>
    [Fact]
    public void AFallenCarIsPutBackHeldAndLetGo()
    {
        var (game, course) = Open();
        using var _ = game;
        course.Keeper.PositionChecker();
        var body = course.Car.GetComponent<Rigidbody>()!;
        course.Car.Transform.Position = new Vector3(20f, -11f, 0f);
        // One tick of 0.02 s is one physics step, which lets the hold be counted step by step.
        game.Runtime.Tick(0.02f);
        Assert.Equal(CarRestart, course.Car.Transform.Position);
        Assert.True(body.IsKinematic);
        Assert.InRange(MathX.ToEuler(course.Car.Transform.Rotation).Y, 89.9f, 90.1f);
        // The tick that put the car back is not counted: four more leave it held, and the fifth
        // frees it.
        for (var step = 1; step < 5; step++)
        {
            game.Runtime.Tick(0.02f);
            Assert.True(body.IsKinematic, $"still held after {step} steps");
        }
        game.Runtime.Tick(0.02f);
        Assert.False(body.IsKinematic);
    }

    /// <summary>
    /// An obstacle sends the hero to the course's start, or to the capitalised preference point when one is kept;
    /// anything else passes it.
    /// </summary>
    [Fact]
    public void AnObstacleSendsTheHeroBack()
    {
        var (game, course) = Open();
        using var _ = game;
        course.Crate.Transform.Position = new Vector3(0f, 1f, 8f);
        // At 8 m/s the crate can cover 4 m in half a second, enough to take it from z = 8 past the
        // obstacle's middle at 10 if nothing stops it.
        course.Crate.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 0f, 8f);
        game.Seconds(0.5f);
        Assert.True(course.Crate.Transform.Position.Z > 10f, "the crate went through");

        // Between the flag and the obstacle, so the walk touches only the obstacle.
        course.Hero.Transform.Position = new Vector3(0f, 0.05f, 7f);
        game.Frames();
        Walk(game, course.Hero, 3f);
        // No preference point has been written yet, so the fixed start applies.
        Assert.Equal(ObstacleScript.StartPoint, course.Hero.Transform.Position);

        Prefs.SetFloat("PlayerPosX", 2f);
        Prefs.SetFloat("PlayerPosY", 3f);
        Prefs.SetFloat("PlayerPosZ", 4f);
        course.Hero.Transform.Position = new Vector3(0f, 0.05f, 7f);
        game.Frames();
        Walk(game, course.Hero, 3f);
        Assert.Equal(new Vector3(2f, 3f, 4f), course.Hero.Transform.Position);
        // The hero has been sent back twice by now, but this message is expected only once.
        Assert.Equal(1, game.Logs.Count("ñîïðèêîñíîâåíèå"));
    }

    [Fact]
    public void ARestartForgetsTheCheckpointAndOpensTheLevelAfresh()
    {
        var (game, course) = Open();
        using var _ = game;
        Save(game).SaveGeoPlayer(7f, 8f, 9f);
        // Kept for comparison: the reopened level has the same name, so only the object's identity
        // shows that it was built again.
        var before = Scenes.Active;
        course.Keeper.RestartScene();
        game.Frames(2);
        Assert.Equal((0f, 0f, 0f), Save(game).GetGeoPlayer());
        Assert.NotSame(before, Scenes.Active);
        Assert.Equal("Course", Scenes.Active!.Name);
    }
}
