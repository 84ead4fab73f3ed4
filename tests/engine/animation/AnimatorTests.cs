/*
 * Checks the animator's state machine, blending, clip events and controller validation. Figure
 * builds a root with one bone and a listener, and Pose makes clips that hold that bone at a
 * constant pitch, so the measured pitch tells which clips are playing and in what proportion. Each
 * playing test opens an empty scene, adds a figure, sets parameters and steps the game before
 * reading the pose. The last test needs no game, as it only builds controllers, clips and blend
 * trees.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>Hears every clip event of the animator beside it.</summary>
    sealed class Listener : Component, IAnimationEventReceiver
    {
        public readonly List<AnimationEvent> Heard = [];

        public void OnAnimationEvent(AnimationEvent e) => Heard.Add(e);
    }

    /// <summary>A figure with one bone, "Arm", hanging from its root, with an animator and a listener.</summary>
    static (Animator animator, Transform arm, Listener listener) Figure(AnimatorController controller)
    {
        var root = new SceneObject("Figure");
        // Clips address this bone by its name, so it must match the "Arm" used in Pose.
        var arm = new SceneObject("Arm", root.Transform);
        arm.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var listener = root.AddComponent<Listener>();
        var animator = root.AddComponent(new Animator { Controller = controller });
        return (animator, arm.Transform, listener);
    }

    /// <summary>
    /// A single key at time 0 holds the angle for the whole clip, so any change in pitch comes from
    /// transitions or blending.
    /// </summary>
    static AnimationClip Pose(string name, float pitch, float length = 1f, bool loop = true) =>
        new AnimationClip(name, length, loop).Rotate("Arm", (0f, new Vector3(pitch, 0f, 0f)));

    /// <summary>
    /// Folds the angle into a signed one, so 330 degrees reads as -30.
    /// </summary>
    static float Pitch(Transform t) => MathX.DeltaAngle(0f, t.LocalEulerAngles.X);

    /// <summary>Idle ⇄ Jump on a trigger and a bool; Jump → Land at its end, Land → Idle by exit time.</summary>
    static AnimatorController JumpMachine(float blend = 0f)
    {
        var c = new AnimatorController()
            .Parameter("Jump", AnimatorParameterType.Trigger)
            .Parameter("Grounded", AnimatorParameterType.Bool, 1f);
        var idle = c.State("Idle", Pose("Idle", 0f));
        var jump = c.State("Jump", Pose("Jump", 40f, 0.5f, loop: false));
        var land = c.State("Land", Pose("Land", -30f, 0.5f, loop: false).Event(0f, "OnLand"));
        // A null exit time lets the conditions alone decide, and both must hold. Grounded starts
        // as true, so by default the trigger is enough.
        c.Transition(idle, jump, blend, null, AnimatorCondition.If("Jump"), AnimatorCondition.If("Grounded"));
        c.Transition(jump, land, blend, 1f);
        // Leaves at 0.9 of a half second clip, after 0.45 s; the jump above leaves at its full 0.5
        // s.
        c.Transition(land, idle, blend, 0.9f);
        return c;
    }

    [Fact]
    public void ATriggerStartsItsTransitionOnceAndExitTimesChainTheRest()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var (animator, arm, listener) = Figure(JumpMachine());
        game.Frames(3);
        Assert.Equal("Idle", animator.CurrentState.Name);

        animator.SetBool("Grounded", false);
        animator.SetTrigger("Jump");
        game.Frames(2);
        Assert.Equal("Idle", animator.CurrentState.Name);
        // A trigger whose transition is held back by another condition stays set; it is used up
        // only when the transition starts.
        Assert.True(animator.GetBool("Jump"));

        animator.SetBool("Grounded", true);
        game.Frames(1);
        Assert.Equal("Jump", animator.CurrentState.Name);
        Assert.False(animator.GetBool("Jump"));
        Assert.Equal(40f, Pitch(arm), 0.01f);

        // Passes the jump's end at 0.5 s but not the landing's exit 0.45 s later, which the next
        // half second passes.
        game.Seconds(0.55f);
        Assert.Equal("Land", animator.CurrentState.Name);
        game.Seconds(0.5f);
        Assert.Equal("Idle", animator.CurrentState.Name);

        // Straight into the landing's second half: no blend, and the event at its start is not heard.
        animator.Play("Land", 0.5f);
        game.Frames(1);
        Assert.Equal(-30f, Pitch(arm), 0.01f);
        // One frame adds 1/60 s of a 0.5 s clip, about 0.03, to the starting 0.5.
        Assert.InRange(animator.NormalizedTime, 0.5f, 0.6f);
        // The one event heard is from the earlier landing, which was entered at its start.
        Assert.Single(listener.Heard);
    }

    [Fact]
    public void ABlendGoesFromThePoseHeldAtItsStartAndAnInterruptionDoesNotJump()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var c = new AnimatorController().Parameter("Go", AnimatorParameterType.Bool);
        var a = c.State("A", Pose("A", 0f));
        var b = c.State("B", Pose("B", 60f));
        var back = c.State("C", Pose("C", -60f));
        c.Transition(a, b, 0.5f, null, AnimatorCondition.If("Go"));
        // Go turning false during the blend into B starts this transition before the first has
        // finished.
        c.Transition(b, back, 0.5f, null, AnimatorCondition.IfNot("Go"));
        var (animator, arm, _) = Figure(c);
        game.Frames(2);
        animator.SetBool("Go", true);
        // Half of the 0.5 s blend from 0 to 60 degrees, so about 30.
        game.Seconds(0.25f);
        Assert.True(animator.IsInTransition);
        var halfway = Pitch(arm);
        Assert.InRange(halfway, 25f, 35f);

        animator.SetBool("Go", false);
        game.Frames(1);
        // One frame is 1/30 of the new blend: from 30 towards -60 that is about 3 degrees.
        // Starting from B's full 60 would show as a jump.
        Assert.InRange(Pitch(arm), halfway - 5f, halfway);
        game.Seconds(0.6f);
        Assert.False(animator.IsInTransition);
        Assert.Equal(-60f, Pitch(arm), 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 20f)]
    [InlineData(3f, 50f)]
    [InlineData(4f, 60f)]
    [InlineData(9f, 60f)]
    public void ABlendTreeMixesTheNeighboursOfItsValueAndHoldsTheEnds(float speed, float expectedPitch)
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var c = new AnimatorController().Parameter("Speed", AnimatorParameterType.Float);
        // A speed of 1 lies midway between 0 and 2 and gives 20 degrees; 3 lies midway between 2
        // and 4 and gives 50. A speed of 9 is past the last clip and holds its 60.
        c.State("Move", new BlendTree("Speed").Add(0f, Pose("Stand", 0f)).Add(2f, Pose("Walk", 40f)).Add(4f, Pose("Run", 60f)));
        var (animator, arm, _) = Figure(c);
        animator.SetFloat("Speed", speed);
        game.Frames(2);
        Assert.Equal(expectedPitch, Pitch(arm), 0.5f);
    }

    [Fact]
    public void LoopedEventsFireOncePerCycleAndOnlyTheHeaviestClipOfABlendSpeaks()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var walk = Pose("Walk", 20f).Event(0.25f, "Step").Event(0.75f, "Step");
        var run = Pose("Run", 50f).Event(0.3f, "RunStep");
        var c = new AnimatorController().Parameter("Speed", AnimatorParameterType.Float);
        c.State("Move", new BlendTree("Speed").Add(0f, walk).Add(1f, run));
        var (animator, _, listener) = Figure(c);
        // Weights become 0.7 for Walk and 0.3 for Run, so only Walk's events may be heard.
        animator.SetFloat("Speed", 0.3f);
        game.Seconds(3f);
        // Two steps per one second cycle over three cycles. Rounding the weight below removes
        // float noise.
        Assert.Equal(6, listener.Heard.Count);
        Assert.All(listener.Heard, e => Assert.Equal(("Step", 0.7f), (e.Name, MathF.Round(e.Weight, 3))));

        listener.Heard.Clear();
        // Run now weighs 0.8 and takes over the events, with one per cycle.
        animator.SetFloat("Speed", 0.8f);
        game.Seconds(2f);
        Assert.InRange(listener.Heard.Count, 2, 3);
        Assert.All(listener.Heard, e => Assert.Equal("RunStep", e.Name));
    }

    [Fact]
    public void AnEventAtAClipsStartIsHeardWithTheWeightOfTheBlendIntoIt()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var (animator, _, listener) = Figure(JumpMachine(blend: 0.2f));
        animator.SetTrigger("Jump");
        game.Seconds(1f);
        var land = Assert.Single(listener.Heard);
        Assert.Equal("OnLand", land.Name);
        // The event sits at the clip's very start, so it fires when the blend has barely begun:
        // one frame of 0.2 s gives a weight of about 0.08. It must be above zero and well short of
        // full.
        Assert.InRange(land.Weight, 0.01f, 0.2f);
    }

    [Fact]
    public void BonesNoClipKeysKeepThePoseTheyAreGiven()
    {
        using var game = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        var c = new AnimatorController();
        c.State("Idle", Pose("Idle", 30f));
        var (_, arm, _) = Figure(c);
        var mesh = new SceneObject("Mesh", arm);
        game.Frames(1);
        // Moved after the animator has already run, so an animator that rewrote bones without keys
        // would undo it.
        mesh.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        game.Frames(2);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), mesh.Transform.LocalPosition);
        Assert.Equal(30f, Pitch(arm), 0.01f);
    }

    [Fact]
    public void AControllerRefusesWhatItCouldNeverPlay()
    {
        var c = new AnimatorController().Parameter("Go", AnimatorParameterType.Bool);
        var a = c.State("A", Pose("A", 0f));
        // A parameter name may be declared once, even if the second type differs.
        Assert.Throws<ArgumentException>(() => c.Parameter("Go", AnimatorParameterType.Float));
        Assert.Throws<ArgumentException>(() => c.State("A", Pose("A2", 0f)));
        // Conditions are checked when the transition is added, so parameters must be declared
        // before it.
        Assert.Throws<ArgumentException>(() => c.Transition(a, a, 0f, null, AnimatorCondition.If("Missing")));
        // Keys must be given in rising time; 0.5 followed by 0.2 is refused.
        Assert.Throws<ArgumentException>(() => new AnimationClip("Bad", 1f).Rotate("Arm", (0.5f, Vector3.Zero), (0.2f, Vector3.Zero)));
        // Two clips at the same value are refused.
        Assert.Throws<ArgumentException>(() => new BlendTree("Speed").Add(1f, Pose("X", 0f)).Add(1f, Pose("Y", 0f)));
    }
}
