/*
 * Tests the launcher that throws a ragdoll from a moving car, from its two pure formulas up to
 * full throws in LaunchYard. In the yard a test seats the car, sets it rolling and steps frames
 * until the launcher reports a state, which the yard collects in States. Reaching the zone gives
 * NotLaunched and slowed time; a throw gives Launched and restores normal time. The throw comes
 * from releasing the control, from the auto-launch volume or from calling LaunchPuppet, and may
 * happen once per seated car.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;
using static Skyramp.Game.Modes.Bowling.LaunchPuppetManager;

namespace Skyramp.Tests.Game.Modes.Bowling;

public class LaunchPuppetManagerTests
{
    /// <summary>
    /// The meter is a triangle wave over one cycle: 0.25 gives 2 * 0.25 = 0.5, and 0.75 gives 2 *
    /// (1 - 0.75) = 0.5 on the way down.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(0.99f, 0.02f)]
    public void TheMeterRisesOverHalfACycleAndFallsBackOverTheOther(float progress, float value) =>
        Assert.Equal(value, MeterValue(progress), 3);

    /// <summary>
    /// The share is the car's speed over 30, held between 0.1 and 1: 15 gives 0.5, 2 would give
    /// 0.07 and is raised to 0.1, and 45 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(15f, 0.5f)]
    [InlineData(2f, 0.1f)]
    [InlineData(0f, 0.1f)]
    [InlineData(45f, 1f)]
    public void ASlowCarThrowsWeakerDownToATenth(float carSpeed, float share) =>
        Assert.Equal(share, SpeedShare(carSpeed, 30f), 3);

    [Fact]
    public void NothingIsThrownBeforeACarIsSeatedEvenWhenTheMeterRunsOut()
    {
        using var yard = new LaunchYard();
        yard.Launcher._maxFullCounter = 1;
        // Whatever the name suggests, this call begins the hold and starts the meter; OnBtnUntap
        // is the one that lets go and throws.
        yard.Launcher.OnLaunchPlayerBtnUp();
        yard.Seconds(3f);
        // Asks for a throw directly as well, since the refusal must not depend on the meter.
        yard.Launcher.LaunchPuppet(1f);
        yard.Frames();
        Assert.Equal(LaunchState.ReadyToLaunch, yard.Launcher.CurrentState);
        Assert.Empty(yard.Ragdolls());
    }

    [Fact]
    public void TheZoneSlowsTimeAndTheMeterRunsInRealTimeButHoldsWhilePaused()
    {
        using var yard = new LaunchYard();
        yard.Seat();
        yard.Roll(20f);
        Assert.True(yard.Until(() => yard.States.Count > 0, 5f));
        Assert.Equal(LaunchState.NotLaunched, yard.States[0]);
        Assert.Equal(yard.Launcher._slowedTimeScale, Time.TimeScale);

        yard.Launcher.OnLaunchPlayerBtnUp();
        // A quarter of a cycle of real time, whatever the time scale: the meter is at its middle.
        yard.Frames((int)MathF.Round(0.25f / yard.Launcher._changeValueSpeed * 60f));
        Assert.Equal(0.5f, yard.Launcher.CurrentForce, 1);

        // Paused, as when the window loses focus: no 0 / 0, and the meter waits.
        var held = yard.Launcher.CurrentForce;
        Time.TimeScale = 0f;
        yard.Frames(30);
        Assert.Equal(held, yard.Launcher.CurrentForce);
        // The slowed scale is put back first, so that the next hold can come only from Suspended.
        Time.TimeScale = yard.Launcher._slowedTimeScale;
        // The platform's pause suspends the clock and leaves the slowed scale as it was: the meter waits too.
        Time.Suspended = true;
        yard.Frames(30);
        Assert.Equal(held, yard.Launcher.CurrentForce);
        Time.Suspended = false;
        yard.Frames(3);
        Assert.True(yard.Launcher.CurrentForce > held);
    }

    [Fact]
    public void SpaceOutsideTheZoneDoesNotThrowButTheOnScreenControlDoesAndOnlyOnce()
    {
        using var yard = new LaunchYard();
        yard.Seat();
        yard.Frames();
        // The car is seated but has not reached the zone, so the key must be ignored both when
        // pressed and when released.
        yard.Runtime.Input.Push(InputEvent.KeyDown(Key.Space));
        yard.Frames(10);
        yard.Runtime.Input.Push(InputEvent.KeyUp(Key.Space));
        yard.Frames(2);
        Assert.Empty(yard.Ragdolls());

        yard.Launcher.OnLaunchPlayerBtnUp();
        yard.Frames(10);
        yard.Launcher.OnBtnUntap();
        // A second request straight after the release; the single ragdoll below shows that it was
        // refused.
        yard.Launcher.LaunchPuppet(1f);
        yard.Frames();
        Assert.Single(yard.Ragdolls());
        Assert.Equal(LaunchState.Launched, yard.Launcher.CurrentState);
        Assert.Equal(1f, Time.TimeScale);
        // After the throw the player steers the flying ragdoll instead of the car.
        Assert.Same(yard.Launcher.Ragdoll!.GetComponent<RagdollFlightComponent>(), yard.Input.CurrentController);
    }

    [Fact]
    public void TheAutoLaunchVolumeThrowsAtTheLowestStrengthOnceAndTheZoneDoesNotReopen()
    {
        using var yard = new LaunchYard();
        yard.Seat();
        yard.Roll(32f);
        Assert.True(yard.Until(() => yard.Launcher.CurrentState == LaunchState.Launched, 6f));
        yard.Frames(2);
        var ragdoll = yard.Ragdolls().Single().GetComponent<Ragdoll>()!;
        // At meter 0 the throw is the lower bounds on the whole figure, at full share for a car this fast.
        var mass = ragdoll.Bodies.Sum(b => b.Mass);
        var expected = yard.Launcher._forwardShotBounds.X / mass;
        // Force bounds divided by mass give the expected speed. Frames have run since the throw,
        // so the speed is compared within a band and not exactly.
        Assert.InRange(ragdoll.Pelvis!.Velocity.Z, expected * 0.85f, expected * 1.1f);

        // Back through the zone: no second launch, and time stays at its normal pace.
        yard.Car.RigidBody.Constraints = RigidbodyConstraints.None;
        yard.Car.Transform.Position = new Vector3(0f, 0.7f, 0f);
        yard.Roll(32f);
        yard.Seconds(2.5f);
        Assert.Single(yard.Ragdolls());
        Assert.Equal(LaunchState.Launched, yard.Launcher.CurrentState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal([LaunchState.NotLaunched, LaunchState.Launched], yard.States);
    }

    [Fact]
    public void TheFastestThrowKeepsTheRagdollInOnePiece()
    {
        using var yard = new LaunchYard();
        yard.Seat();
        yard.Roll(40f);
        Assert.True(yard.Until(() => yard.States.Count > 0, 5f));
        yard.Launcher.LaunchPuppet(1f);
        yard.Frames();
        var ragdoll = yard.Ragdolls().Single();
        var joints = ragdoll.GetComponentsInChildren<BallJoint>();
        // The distance between each joint and its connected body just after the throw is the
        // baseline for the stretch measured below.
        var rest = joints.Select(j => Vector3.Distance(j.Transform.Position, j.ConnectedBody!.Transform.Position)).ToArray();
        var worst = 0f;
        // Three seconds of flight, measured on each frame, so a joint that stretches briefly and
        // springs back is still caught.
        for (var frame = 0; frame < 180; frame++)
        {
            yard.Frames();
            for (var i = 0; i < joints.Count; i++)
                worst = MathF.Max(worst, MathF.Abs(Vector3.Distance(joints[i].Transform.Position, joints[i].ConnectedBody!.Transform.Position) - rest[i]));
        }
        Assert.All(joints, j => Assert.True(j.IsJoined));
        Assert.True(worst < 0.05f, $"a joint stretched by {worst:F3} m");
        Assert.True(ragdoll.GetComponent<Ragdoll>()!.Pelvis!.Position.Z > 20f);
    }

    [Fact]
    public void TheLaunchScreenOpensInTheZoneShowsTheMeterWhileHeldAndHidesAfterTheThrow()
    {
        using var yard = new LaunchYard();
        var root = new SceneObject("LaunchScreen");
        var control = new SceneObject("LaunchButton", root.Transform);
        var trigger = control.AddComponent(new Skyramp.Game.App.EventTrigger
        {
            Triggers = [new(Skyramp.Game.App.EventTriggerType.PointerDown), new(Skyramp.Game.App.EventTriggerType.PointerUp)],
        });
        var fill = new SceneObject("PowerFill", control.Transform).AddComponent(new Image { Fill = FillMethod.Horizontal });
        var screen = root.AddComponent(new LaunchPuppetScreenBehaviour
        {
            LaunchEventTrigger = trigger,
            _sliderFillImg = fill,
            _bottomBtn = new SceneObject("Idle", control.Transform).AddComponent(new CanvasGroup()),
            _fillCircleBounds = new System.Numerics.Vector2(0.1f, 0.9f),
            _group = root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }),
        });
        // Bound before the car is seated and the zone reached, so the screen hears the first state
        // change.
        screen.Bind(yard.Launcher);
        yard.Seat();
        yard.Frames();
        Assert.False(fill.SceneObject.ActiveSelf);

        yard.Roll(20f);
        Assert.True(yard.Until(() => yard.States.Count > 0, 5f));
        Assert.Equal((1f, true), (screen._group.Alpha, screen._group.BlocksRaycasts));
        trigger.OnPointerDown(default!);
        // Half a cycle brings the meter to its top, 1. The screen maps the meter onto
        // _fillCircleBounds, so a full meter fills the image to 0.9.
        yard.Frames((int)MathF.Round(0.5f / yard.Launcher._changeValueSpeed * 60f));
        Assert.Equal((0f, true), (screen._bottomBtn.Alpha, fill.SceneObject.ActiveSelf));
        Assert.Equal(0.9f, fill.FillAmount, 1);
        // Releasing the control throws, and the screen must then turn transparent and stop
        // catching touches.
        trigger.OnPointerUp(default!);
        yard.Frames();
        Assert.Equal(LaunchState.Launched, yard.Launcher.CurrentState);
        Assert.Equal((0f, false), (screen._group.Alpha, screen._group.BlocksRaycasts));
    }
}
