/*
 * Has TouchDriver steer a simple car round a built course using nothing but the on-screen
 * controls. The driver touches the screen through a VirtualPlayer, MobileInput turns the touches
 * into Move, ToyCar turns Move into motion, and the driver reads the car's Transform to choose its
 * next touches. The test itself only runs frames, and records how far the car strays from the
 * route.
 */
using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Tools.Autopilot;

public class TouchDriverTests
{
    /// <summary>
    /// A car reduced to what the controls mean: throttle gains 8 m/s², reverse brakes at 12, it coasts down at 1,
    /// tops out at 30 m/s and turns at up to 90°/s when steered fully, less as it slows.
    /// </summary>
    sealed class ToyCar : Component
    {
        /// <summary>
        /// Without an input the car stays where it is.
        /// </summary>
        public IInput? Input;
        float _speed;

        protected internal override void Update()
        {
            if (Input == null)
                return;
            var dt = Time.DeltaTime;
            var move = Input.Move;
            var accel = move.Y > 0 ? 8f * move.Y : move.Y < 0 ? 12f * move.Y : -1f;
            // The lower bound of 0 means reverse only brakes; the car never rolls backwards.
            _speed = Math.Clamp(_speed + accel * dt, 0, 30f);
            // Steering reaches its full rate at 8 m/s: at 4 m/s full lock turns 45° a second, and
            // a standing car does not turn.
            var turn = move.X * 90f * Math.Min(1f, _speed / 8f) * dt;
            // The heading is changed first, so this frame's step already goes the new way.
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathX.Deg2Rad) * Transform.Rotation;
            Transform.Position += Transform.Forward * _speed * dt;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAutopilotDrivesACourseByTouchingTheControls(bool wheelShowing)
    {
        var layout = new Course(Palette.Noon, width: 14).Start(heroes: 1, cars: 1).Straight(40).Right(90, radius: 45)
            .Straight(30).Left(60, radius: 50).Straight(40).Build();
        using var game = new EngineHarness(new SceneDefinition("Drive", _ => { }));
        // The size must match the one given to VirtualPlayer below, or touches would miss the
        // controls.
        game.Runtime.Ui.SetScreenSize(1280, 720);
        var controls = Scenes.Active!.Container!.InstantiateTemplate(TouchControls.DefaultCar);
        if (wheelShowing)
            controls.GetComponentInChildren<MobileInputWheelToArrowsSwitcher>()!.InputSwitch();
        var spawn = layout.MarkersOf(MarkerKind.CarSpawn).First();
        var car = new SceneObject("Car").AddComponent(new ToyCar { Input = controls.GetComponent<MobileInput>() });
        car.Transform.SetPositionAndRotation(spawn.Position with { Y = 0 }, spawn.Rotation);
        // The car knows no height, so the route and the spawn are laid flat; otherwise slopes
        // would count as straying.
        var route = layout.Route.Points.Select(p => p with { Y = 0 }).ToArray();
        var player = new VirtualPlayer(game.Runtime, new Vector2(1280, 720));
        var driver = new TouchDriver(game.Runtime, player, car.Transform, route, layout.Route.Speeds, layout.Route.Airborne);

        var worst = 0f;
        // The limit of 3600 frames ends the run if the driver gets stuck.
        for (var frame = 0; frame < 60 * 60 && !driver.Finished; frame++)
        {
            game.Frames(1);
            worst = MathF.Max(worst, DistanceToRoute(car.Transform.Position, route));
        }
        Assert.True(driver.Finished, $"stopped at route point {driver.Progress} of {route.Length}");
        // Half of the 14 m width is 7 m, so beyond that the car's centre has left the deck.
        Assert.True(worst < 7f, $"strayed {worst:0.0} m from the line, off a 14 m deck");
        Assert.Equal(Vector2.Zero, controls.GetComponent<MobileInput>()!.Move);
    }

    /// <summary>
    /// Distance to the nearest point of the open line through the route. Neighbouring points must
    /// differ, as their squared distance is a divisor.
    /// </summary>
    static float DistanceToRoute(Vector3 p, Vector3[] route)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < route.Length; i++)
        {
            var (a, b) = (route[i], route[i + 1]);
            // Clamping keeps the nearest point on the segment: from (0,0,0) to (10,0,0), a car at
            // (12,0,3) gives 1.2, cut to 1, and is measured from the end, about 3.6 m.
            var t = Math.Clamp(Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b), 0, 1);
            best = MathF.Min(best, Vector3.Distance(p, a + (b - a) * t));
        }
        return best;
    }
}
