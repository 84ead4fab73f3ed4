/*
 * Runs the first hero on a flat floor and checks its ground contact, jumps, falling, running and
 * footsteps. Field sets up the floor, camera and hero, and also collects the log, since jumps,
 * landings and steps are counted by the lines they write. Tests script the input, run frames at 60
 * a second and read the controller's fields or position. A handled jump press is cleared from the
 * input, so IsJump still being true means that the press is waiting.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers;

public class DefaultPersonControllerTests
{
    /// <summary>The first hero as the game builds it, on a wide floor, switched on under a test input and a camera.</summary>
    sealed class Field : IDisposable, ILogSink
    {
        readonly EngineHarness _game = new(new SceneDefinition("Empty", _ => { }));
        public readonly List<string> Logged = [];
        public readonly EmptyInput Input = new();
        public readonly DefaultPersonController Hero;
        public readonly Camera Camera;

        public Field(float height = 0.02f, float cameraYaw = 0f)
        {
            // Log is shared by the whole process, so the sink added here has to be removed in
            // Dispose or later tests would write into this list.
            Log.AddSink(this);
            // Centred at -0.5 and 1 m thick, the floor has its top at y 0, so heights in the tests
            // are metres above ground.
            var floor = new SceneObject("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, -0.5f, 0f) };
            floor.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
            var cameraObject = new SceneObject("Main Camera");
            cameraObject.Transform.EulerAngles = new Vector3(10f, cameraYaw, 0f);
            Camera = cameraObject.AddComponent<Camera>();
            var manager = new SceneObject("Cameras").AddComponent(new AllCameraManager { MainCamera = Camera });
            var hero = HeroTemplates.Build(HeroLooks.MelonJester);
            hero.Transform.Position = new Vector3(0f, height, 0f);
            Hero = hero.GetComponent<DefaultPersonController>()!;
            // The hero gets its camera manager and input before it is enabled, so its first active
            // frame has both.
            Hero.Construct(manager);
            Hero.SetInput(Input);
            Hero.Enable();
        }

        public Vector3 Position => Hero.Transform.Position;

        public int Count(string line) => Logged.Count(l => l == line);

        public void Frames(int count = 1) => _game.Frames(count);

        public void Seconds(float seconds) => _game.Seconds(seconds);

        public void Write(LogLevel level, string text) => Logged.Add(text);

        public void Dispose()
        {
            Log.RemoveSink(this);
            _game.Dispose();
        }
    }

    [Fact]
    public void StandingOnTheGroundItPressesDownAtExactlyTwoAndStaysPut()
    {
        using var f = new Field();
        f.Seconds(1f);
        Assert.True(f.Hero.Grounded);
        // Gravity does not build up while grounded; the vertical speed rests at a steady -2.
        Assert.Equal(-2f, f.Hero._verticalVelocity);
        Assert.Equal(0f, f.Position.Y, 0.03f);
        Assert.Equal(0, f.Count("Step"));
        Assert.Equal(0, f.Count("Land"));
    }

    [Fact]
    public void AJumpRisesToItsHeightUnderItsGravityAndLandsOnce()
    {
        using var f = new Field();
        f.Seconds(0.5f);
        f.Input.IsJump = true;
        f.Frames(1);
        Assert.False(f.Input.IsJump);
        // Take-off speed is √(2 × height × gravity): √(2 × 1.2 × 15) = 6 m/s.
        Assert.Equal(MathF.Sqrt(1.2f * 2f * 15f), f.Hero._verticalVelocity, 1e-3f);
        var apex = 0f;
        // A jump at 6 m/s under 15 m/s² lasts 2 × 6 / 15 = 0.8 s, so 90 frames, or 1.5 s, cover
        // the flight and the landing.
        for (var i = 0; i < 90; i++)
        {
            f.Frames(1);
            apex = MathF.Max(apex, f.Position.Y);
        }
        Assert.InRange(apex, 1.05f, 1.3f);
        Assert.True(f.Hero.Grounded);
        Assert.Equal(0, f.Hero._jumpCount);
        Assert.Equal(1, f.Count("jump"));
        Assert.Equal(1, f.Count("Land"));
    }

    [Fact]
    public void FallingItGainsFifteenMetresPerSecondEachSecond()
    {
        using var f = new Field(height: 20f);
        f.Frames(30);
        Assert.False(f.Hero.Grounded);
        // Thirty frames are 0.5 s, so the speed is 15 × 0.5 = 7.5 m/s downwards. The hero has
        // fallen about 2 m of its 20, well clear of the floor.
        Assert.Equal(-15f * 30f / 60f, f.Hero._verticalVelocity, 0.01f);
    }

    [Fact]
    public void AnAirPressWithoutTheWindowWaitsForTheLanding()
    {
        using var f = new Field(height: 3f);
        f.Frames(5);
        f.Input.IsJump = true;
        // A fall from 3 m takes √(2 × 3 / 15) ≈ 0.63 s. This check comes after about 0.38 s, still
        // in the air, and the next one after about 0.98 s, when the landing has used up the press.
        f.Seconds(0.3f);
        Assert.False(f.Hero.Grounded);
        Assert.True(f.Input.IsJump);
        Assert.Equal(0, f.Count("jump"));
        f.Seconds(0.6f);
        Assert.False(f.Input.IsJump);
        Assert.Equal(1, f.Count("jump"));
    }

    [Fact]
    public void TheDoubleJumpWindowAllowsAirJumpsUpToTheLimitAndClosesByItsTimer()
    {
        using var f = new Field(height: 6f);
        f.Hero.EnableDoubleJump(0.5f);
        Assert.Contains("EnableDoubleJump: canDoubleJump = True, doubleTimer = 0.5", f.Logged);
        f.Frames(5);
        // The first two presses jump and are cleared. The third finds the limit of two reached, so
        // the count stays at 2 and the press stays pending.
        for (var expected = 1; expected <= 3; expected++)
        {
            f.Input.IsJump = true;
            f.Frames(1);
            Assert.Equal(Math.Min(expected, 2), f.Hero._jumpCount);
            Assert.Equal(expected > 2, f.Input.IsJump);
        }
        Assert.Equal(2, f.Count("jump"));
        f.Seconds(0.5f);
        Assert.False(f.Hero.canDoubleJump);
    }

    [Theory]
    [InlineData(1f, 5.335f, 0f)]
    [InlineData(0.5f, 2.6675f, 0.02f)]
    public void ItRunsAtSprintSpeedScaledByHowFarTheStickIsPushed(float push, float speed, float tolerance)
    {
        using var f = new Field();
        f.Frames(5);
        f.Input.Move = new Vector2(0f, push);
        f.Seconds(1.5f);
        Assert.Equal(speed, f.Hero._speed, tolerance);
        Assert.Equal(0f, f.Position.X, 0.01f);
        // In 1.5 s it must cover more metres than its speed in m/s, which means averaging over two
        // thirds of that speed, start included.
        Assert.True(f.Position.Z > speed);
    }

    [Fact]
    public void ItRunsAndTurnsRelativeToTheCamerasHeading()
    {
        using var f = new Field(cameraYaw: 90f);
        f.Frames(5);
        f.Input.Move = new Vector2(0f, 1f);
        f.Seconds(1.5f);
        // With the camera turned 90°, pushing the stick forward leads along +x instead of +z.
        Assert.True(f.Position.X > 5f);
        Assert.Equal(0f, f.Position.Z, 0.05f);
        Assert.Equal(90f, f.Hero.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void SwitchedOffItNeitherMovesNorFalls()
    {
        using var f = new Field(height: 3f);
        f.Hero.Disable();
        f.Input.Move = new Vector2(0f, 1f);
        f.Seconds(1f);
        Assert.Equal(new Vector3(0f, 3f, 0f), f.Position);
    }

    [Fact]
    public void FootstepsFallWhileItRunsAndNotInTheAir()
    {
        using var f = new Field();
        f.Frames(5);
        f.Input.Move = new Vector2(0f, 1f);
        f.Seconds(2f);
        // Two steps per 0.66 s cycle, once up to speed.
        Assert.InRange(f.Count("Step"), 4, 7);
        // The steps from the run are cleared so that the count covers the jump alone; 0.6 s is
        // shorter than the 0.8 s flight.
        f.Logged.Clear();
        f.Input.IsJump = true;
        f.Seconds(0.6f);
        Assert.False(f.Hero.Grounded);
        Assert.Equal(0, f.Count("Step"));
    }
}
