/*
 * Drops car-sized bodies onto a darts target and follows the points from the ring triggers to the
 * popup, the save and the total on the HUD. The nested Drop builds the level, hooks a
 * DartsRingHandler to the rings and gives the car the separate ring box that the rings react to.
 * The listener switches the rings off at the first touch, which is why one fall yields one score.
 * The last two tests build their own scenes, for the translated total and for targets laid out by
 * a Course.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game.LevelLoop;

public class TargetRingTests
{
    /// <summary>
    /// Values from the bull outwards: x = 0 lands on 100 and x = 14 on 10.
    /// </summary>
    static readonly int[] Points = [100, 50, 25, 10];

    /// <summary>A target on a ground box and a car-sized body above it, with a ring box unless told otherwise.</summary>
    sealed class Drop : IDisposable
    {
        public readonly GameHarness Game;
        /// <summary>
        /// Keeps every score heard, so a fall that scored twice would show as a second entry.
        /// </summary>
        public readonly List<int> Scored = [];
        public RingTrigger[] Rings = [];
        /// <summary>
        /// Filled in by the scene callback in the constructor, as are the rings and the points
        /// manager, so it is null until the level has been built.
        /// </summary>
        public Rigidbody Car = null!;
        public PointsManager Points = null!;

        public Drop(Vector3 from, bool ringBox = true, bool mini = false)
        {
            Game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
            {
                var ground = new SceneObject("Ground") { Layer = Layers.Ground, Position = new Vector3(0, -0.5f, 0) };
                ground.AddComponent(new BoxCollider { Size = new Vector3(100, 1, 100) });
                // Qualified by the outer class because Points inside Drop is the PointsManager
                // field.
                Rings = DartsTarget.Place("Target", Vector3.Zero, TargetRingTests.Points);
                var car = new SceneObject("Car") { Layer = Layers.Car, Position = from };
                car.AddComponent(new BoxCollider { Size = new Vector3(1.9f, 0.9f, 4.2f), Center = new Vector3(0, 0.1f, 0) });
                Car = car.AddComponent(new Rigidbody { Mass = 1000 });
                var popup = RectTransform.Create("Popup", null).Add<Text>();
                var hud = new SceneObject("Points");
                Points = hud.AddComponent(new PointsManager { colliderPoints = popup, isMini = mini });
                hud.AddComponent<VehicleScoreTracker>();
            })]);
            Game.Frames(1);
            var handler = new DartsRingHandler(Rings);
            // As the level does: the first touch switches every ring off.
            handler.OnTriggerAddListener(p =>
            {
                handler.DisableTrigger();
                Scored.Add(p);
                Points.AddPoints(p);
            });
            // Attached after the listener is in place. Left out, the car still falls and lands but
            // scores nothing.
            if (ringBox)
                CarTriggers.CreateCarTriggers(RingSensorTemplate.Template, [Car.Transform]);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The body is 1.9 m wide, so at x = 6 it covers 5.05 to 6.95. The starting points keep it over
    /// the expected band as it comes down.
    /// </summary>
    [Theory]
    [InlineData(0f, 100)]
    [InlineData(6f, 50)]
    [InlineData(10f, 25)]
    [InlineData(14f, 10)]
    public void ABodyFallingOnABandScoresThatBandAloneThoughItSinksThroughTheOthers(float x, int expected)
    {
        using var drop = new Drop(new Vector3(x, 8f, 0));
        drop.Game.Seconds(2f);

        Assert.Equal([expected], drop.Scored);
        Assert.Equal(expected, drop.Game.Do(() => drop.Game.Runtime.ProjectContainer.Resolve<SaveLoadManager>().GetCurrentPoints()));
        Assert.Equal($"+{expected} Points", drop.Points.colliderPoints.Value);
        // The tracker is asked about the object carrying CareerCarTrigger, which is the ring box
        // and not the car's root.
        Assert.True(Scenes.FindComponent<VehicleScoreTracker>()!.HasVehicleScored(drop.Car.GetComponentInChildren<CareerCarTrigger>()!.SceneObject));
    }

    [Fact]
    public void TheRingBoxIsTheCarsBoxOneAndAHalfMetresTallerAndAloneItScores()
    {
        // The block form disposes of this game before the second one is built.
        using (var drop = new Drop(new Vector3(0, 8f, 0)))
        {
            var box = drop.Car.GetComponentInChildren<CareerCarTrigger>()!.GetComponent<BoxCollider>()!;
            // Only the height grows: 0.9 + 1.5 = 2.4. Width and length stay those of the car's
            // collider.
            Assert.Equal(new Vector3(1.9f, 2.4f, 4.2f), box.Size);
            Assert.Equal(drop.Car.Transform.Position, box.Transform.Position);
        }
        // The car's own body lands on the bull, but without its ring box no ring hears of it.
        using var bare = new Drop(new Vector3(0, 8f, 0), ringBox: false);
        bare.Game.Seconds(2f);
        Assert.Empty(bare.Scored);
        Assert.True(bare.Car.Position.Y < 1.5f, "the body came down onto the target");
    }

    [Fact]
    public void ThePopupHidesThreeSecondsAfterTheFirstRingAndAMiniLevelCountsNothing()
    {
        // The car stands far off to the side, so the points come only from the direct calls below.
        using var drop = new Drop(new Vector3(30f, 1f, 30f));
        var popup = drop.Points.colliderPoints.SceneObject;
        Assert.False(popup.ActiveSelf);
        drop.Points.AddPoints(20);
        drop.Game.Seconds(2f);
        drop.Points.AddPoints(5);
        // The popup shows the latest award, while currentPoints adds up: 20 + 5 = 25.
        Assert.Equal("+5 Points", drop.Points.colliderPoints.Value);
        // The second call does not push back the hide the first one asked for.
        drop.Game.Seconds(1.2f);
        // By now 3.2 s have passed since the first award but only 1.2 s since the second, so the
        // hide must belong to the first.
        Assert.False(popup.ActiveSelf);
        Assert.Equal(25, drop.Points.currentPoints);

        // From here an award neither counts nor opens the popup, and loading leaves the 25 in
        // place.
        drop.Points.isMini = true;
        drop.Points.AddPoints(40);
        Assert.Equal(25, drop.Points.currentPoints);
        Assert.False(popup.ActiveSelf);
        drop.Points.LoadPoints();
        Assert.Equal(25, drop.Points.currentPoints);
    }

    [Fact]
    public void TheTotalFollowsTheSaveInTheChosenLanguage()
    {
        TotalPoints total = null!;
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
        {
            UiStrings.Install();
            var (_, made) = PointsHud.Build(Canvas.Create("Hud", 1280, 720).Rect);
            total = made;
        })]);
        var save = game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();
        save.SetCurrentPoints(35);
        game.Frames(2);
        Assert.Equal("Total: \n35 Points", total.pointsBalance.Value);
        // The language changes before the new total is saved, so the check covers a label written
        // after both changes, not one redrawn by the language switch alone.
        Localization.SelectLocale("ru");
        save.SetCurrentPoints(60);
        game.Frames(1);
        Assert.Equal("Всего: \n60 Очков", total.pointsBalance.Value);
    }

    [Fact]
    public void ACoursesTargetMarkersBecomeRingsThatScoreTheBandABodyFallsOn()
    {
        var layout = new Course(Palette.Noon, 12).Start(heroes: 1, cars: 2).Straight(40).Target(points: [100, 50, 25]).Build();
        var markers = layout.Markers.Where(m => m.Kind == MarkerKind.Target).ToArray();
        var centre = markers[0].Position;
        // Half the smallest marker's width is the bull's radius. The body is dropped at one and a
        // half times that: with a radius of 2 it falls at 3, halfway across a second band running
        // from 2 to 4.
        var bandWidth = markers.Min(m => m.Size.X) * 0.5f;
        var scored = new List<int>();
        RingTrigger[] rings = [];
        Rigidbody car = null!;
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
        {
            var ground = new SceneObject("Ground") { Layer = Layers.Ground, Position = centre - new Vector3(0, 1.5f, 0) };
            ground.AddComponent(new BoxCollider { Size = new Vector3(200, 1, 200) });
            // Handed over in reverse on purpose: the rings must still come out as 100, 50, 25, so
            // their order cannot depend on the order of the markers.
            rings = DartsTarget.Rings("Target", markers.Reverse());
            var body = new SceneObject("Car") { Layer = Layers.Car, Position = centre + new Vector3(bandWidth * 1.5f, 8, 0) };
            body.AddComponent(new BoxCollider { Size = new Vector3(1.9f, 0.9f, 4.2f), Center = new Vector3(0, 0.1f, 0) });
            car = body.AddComponent(new Rigidbody { Mass = 1000 });
        })]);
        game.Frames(1);
        Assert.Equal([100, 50, 25], rings.Select(r => r.points));
        var handler = new DartsRingHandler(rings);
        handler.OnTriggerAddListener(p =>
        {
            handler.DisableTrigger();
            scored.Add(p);
        });
        CarTriggers.CreateCarTriggers(RingSensorTemplate.Template, [car.Transform]);
        game.Seconds(2f);
        Assert.Equal([50], scored);
    }
}
