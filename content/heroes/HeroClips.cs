/*
 * Builds six animation clips once, in static initialisers, as chains of keys on the joint names
 * from HeroBones. Walk and Run pass pose tables to Cycle, which spreads one leg's keys over both
 * sides; Idle, Jump, Fall and Landing write out their keys by hand. HeroAnimator puts the clips
 * into its states and uses WalkSpeed and RunSpeed as blend points, so clip lengths, stride angles
 * and those speeds have to change together.
 */
using System.Numerics;
using Skyramp.Engine;
using static Skyramp.Content.Heroes.HeroBones;

namespace Skyramp.Content.Heroes;

/// <summary>
/// The clips every hero plays, keyed on the shared bones. Angles are degrees from the rest pose: pitch swings a
/// limb back (positive) or forward (negative), roll (signed by side) lifts an arm outwards. Walk and run are
/// timed to their blend speeds, so feet do not slide: a 1 s walk cycle covers 2 m, a 0.66 s run cycle 3.5 m.
/// </summary>
public static class HeroClips
{
    /// <summary>The event name the controller hears at each footfall.</summary>
    public const string Footstep = "OnFootstep";

    /// <summary>The event name the controller hears as the landing clip begins.</summary>
    public const string Land = "OnLand";

    /// <summary>Ground speeds, metres per second, at which the walk and run clips match the feet.</summary>
    public const float WalkSpeed = 2f;
    /// <summary>
    /// At 5.335 m/s a 0.66 s cycle covers about 3.52 m; change the speed or the clip length alone
    /// and the feet slide.
    /// </summary>
    public const float RunSpeed = 5.335f;

    public static readonly AnimationClip Idle = BuildIdle();
    public static readonly AnimationClip Walk = BuildWalk();
    public static readonly AnimationClip Run = BuildRun();
    public static readonly AnimationClip Jump = BuildJump();
    public static readonly AnimationClip Fall = BuildFall();
    /// <summary>
    /// Within this class Land is the event name, so the clip that fires it goes by Landing.
    /// </summary>
    public static readonly AnimationClip Landing = BuildLand();

    /// <summary>
    /// Packs angles as x = pitch, y = yaw, z = roll. The torso and head point up from their joints,
    /// so there a positive pitch leans forward, the reverse of a hanging limb. A negative roll
    /// lifts the left arm outwards, a positive one the right.
    /// </summary>
    static Vector3 P(float pitch, float yaw = 0f, float roll = 0f) => new(pitch, yaw, roll);

    static AnimationClip BuildIdle()
    {
        // One breath lasts 2.4 s, with the second pose at 1.2 s. No key repeats the first pose at
        // the end, so the way back depends on the loop flag. The thighs have a single key because
        // they hold still.
        const float L = 2.4f;
        return new AnimationClip("Idle", L, loop: true)
            .Rotate(Chest, (0f, P(0f)), (L * 0.5f, P(-3f)))
            .Rotate(Head, (0f, P(2f)), (L * 0.5f, P(-2f, 6f)))
            .Move(Hips, (0f, Vector3.Zero), (L * 0.5f, new Vector3(0f, -0.012f, 0f)))
            .Rotate(LeftUpperArm, (0f, P(2f, 0f, -7f)), (L * 0.5f, P(-3f, 0f, -10f)))
            .Rotate(RightUpperArm, (0f, P(2f, 0f, 7f)), (L * 0.5f, P(-3f, 0f, 10f)))
            .Rotate(LeftLowerArm, (0f, P(-12f)), (L * 0.5f, P(-16f)))
            .Rotate(RightLowerArm, (0f, P(-12f)), (L * 0.5f, P(-16f)))
            .Rotate(LeftThigh, (0f, P(-2f, 0f, -2f)))
            .Rotate(RightThigh, (0f, P(-2f, 0f, 2f)))
            .Rotate(LeftShin, (0f, P(3f)), (L * 0.5f, P(5f)))
            .Rotate(RightShin, (0f, P(3f)), (L * 0.5f, P(5f)));
    }

    /// <summary>A cycle from the left foot's contact: four keys a quarter apart per joint, the right side half a cycle on.</summary>
    static AnimationClip Cycle(string name, float length, float[] thigh, float[] shin, float[] arm, float elbow, float lean,
        float bob, float twist)
    {
        var clip = new AnimationClip(name, length, loop: true);
        // Keys fall at 0, q, 2q and 3q. A shift of 2 starts the table half a cycle later: the
        // walk's right thigh reads 22, -8, -25, 0 where the left reads -25, 0, 22, -8. Each table
        // needs at least four entries, and later ones are ignored.
        var q = length / 4f;
        (float, Vector3)[] Keys(float[] v, Func<float, Vector3> f, int shift) =>
            [.. Enumerable.Range(0, 4).Select(i => (i * q, f(v[(i + shift) % 4])))];
        // The foot takes back 70% of the leg's combined pitch, leaving a little heel strike and
        // push-off. In the walk's first key the leg is at -25 + 5 = -20, the foot gets +14, and
        // the sole ends 6 degrees toe-up relative to the hips.
        var foot = new float[4];
        for (var i = 0; i < 4; i++)
            foot[i] = -(thigh[i] + shin[i]) * 0.7f;
        // Hips and chest share the lean 40/60 and the head returns the chest's part: a run lean of
        // 14 splits into 5.6 and 8.4, and the head keeps 5.6. The chest's yaw opposes the hips' so
        // the shoulders stay nearly square. The hips dip at both contacts, 0 and 2q, and rise
        // between them, one bob per step.
        clip.Rotate(LeftThigh, Keys(thigh, v => P(v), 0)).Rotate(RightThigh, Keys(thigh, v => P(v), 2))
            .Rotate(LeftShin, Keys(shin, v => P(v), 0)).Rotate(RightShin, Keys(shin, v => P(v), 2))
            .Rotate(LeftFoot, Keys(foot, v => P(v), 0)).Rotate(RightFoot, Keys(foot, v => P(v), 2))
            .Rotate(LeftUpperArm, Keys(arm, v => P(v, 0f, -8f), 0)).Rotate(RightUpperArm, Keys(arm, v => P(v, 0f, 8f), 2))
            .Rotate(LeftLowerArm, (0f, P(elbow)))
            .Rotate(RightLowerArm, (0f, P(elbow)))
            .Rotate(Hips, (0f, P(lean * 0.4f, twist)), (q, P(lean * 0.4f)), (2 * q, P(lean * 0.4f, -twist)), (3 * q, P(lean * 0.4f)))
            .Rotate(Chest, (0f, P(lean * 0.6f, -twist)), (q, P(lean * 0.6f)), (2 * q, P(lean * 0.6f, twist)), (3 * q, P(lean * 0.6f)))
            .Rotate(Head, (0f, P(-lean * 0.6f)))
            .Move(Hips, (0f, new Vector3(0f, -bob, 0f)), (q, new Vector3(0f, bob * 0.5f, 0f)),
                (2 * q, new Vector3(0f, -bob, 0f)), (3 * q, new Vector3(0f, bob * 0.5f, 0f)));
        // Each footfall sounds just after its contact, left at 0 and right at half the length; for
        // the run that is about 0.013 s and 0.343 s.
        return clip.Event(0.02f * length, Footstep).Event(0.52f * length, Footstep);
    }

    /// <summary>
    /// Entries run contact, passing, push-off, swing for the left leg. The arm table has the
    /// opposite sign to the thigh at contact and push-off, so each arm swings against its own leg.
    /// </summary>
    static AnimationClip BuildWalk() => Cycle("Walk", 1f,
        thigh: [-25f, 0f, 22f, -8f], shin: [5f, 6f, 18f, 55f], arm: [22f, 2f, -20f, 0f],
        elbow: -18f, lean: 3f, bob: 0.025f, twist: 6f);

    static AnimationClip BuildRun() => Cycle("Run", 0.66f,
        thigh: [-42f, 8f, 38f, -35f], shin: [18f, 22f, 40f, 105f], arm: [40f, -5f, -42f, 8f],
        elbow: -85f, lean: 14f, bob: 0.04f, twist: 9f);

    /// <summary>
    /// Crouch at 0, full stretch at 0.12 s, uneven tuck from 0.35 s. HeroAnimator can leave for the
    /// landing from 40% of the clip, 0.2 s in, which is after the stretch.
    /// </summary>
    static AnimationClip BuildJump() => new AnimationClip("Jump", 0.5f)
        .Move(Hips, (0f, new Vector3(0f, -0.12f, 0f)), (0.12f, new Vector3(0f, 0.02f, 0f)), (0.35f, new Vector3(0f, 0.05f, 0f)))
        .Rotate(Hips, (0f, P(12f)), (0.12f, P(-4f)), (0.35f, P(0f)))
        .Rotate(Chest, (0f, P(15f)), (0.12f, P(-8f)), (0.35f, P(-4f)))
        .Rotate(Head, (0f, P(-10f)), (0.12f, P(-12f)), (0.35f, P(-4f)))
        .Rotate(LeftThigh, (0f, P(-45f)), (0.12f, P(-5f)), (0.35f, P(-70f)))
        .Rotate(RightThigh, (0f, P(-45f)), (0.12f, P(8f)), (0.35f, P(-35f)))
        .Rotate(LeftShin, (0f, P(75f)), (0.12f, P(8f)), (0.35f, P(95f)))
        .Rotate(RightShin, (0f, P(75f)), (0.12f, P(20f)), (0.35f, P(60f)))
        .Rotate(LeftFoot, (0f, P(-25f)), (0.12f, P(25f)), (0.35f, P(-10f)))
        .Rotate(RightFoot, (0f, P(-25f)), (0.12f, P(25f)), (0.35f, P(-10f)))
        .Rotate(LeftUpperArm, (0f, P(35f, 0f, -10f)), (0.12f, P(-150f, 0f, -20f)), (0.35f, P(-160f, 0f, -35f)))
        .Rotate(RightUpperArm, (0f, P(35f, 0f, 10f)), (0.12f, P(-150f, 0f, 20f)), (0.35f, P(-160f, 0f, 35f)))
        .Rotate(LeftLowerArm, (0f, P(-10f)), (0.35f, P(-30f)))
        .Rotate(RightLowerArm, (0f, P(-10f)), (0.35f, P(-30f)));

    /// <summary>
    /// Left and right trade poses at 0.4 s, half the loop, so the limbs paddle alternately. Retime
    /// or edit one side and its mirror has to follow.
    /// </summary>
    static AnimationClip BuildFall() => new AnimationClip("Fall", 0.8f, loop: true)
        .Rotate(Chest, (0f, P(-6f)), (0.4f, P(-2f)))
        .Rotate(Head, (0f, P(8f)), (0.4f, P(4f)))
        .Rotate(LeftUpperArm, (0f, P(-110f, 0f, -60f)), (0.4f, P(-130f, 0f, -45f)))
        .Rotate(RightUpperArm, (0f, P(-130f, 0f, 45f)), (0.4f, P(-110f, 0f, 60f)))
        .Rotate(LeftLowerArm, (0f, P(-25f)), (0.4f, P(-45f)))
        .Rotate(RightLowerArm, (0f, P(-45f)), (0.4f, P(-25f)))
        .Rotate(LeftThigh, (0f, P(-35f)), (0.4f, P(-10f)))
        .Rotate(RightThigh, (0f, P(-10f)), (0.4f, P(-35f)))
        .Rotate(LeftShin, (0f, P(50f)), (0.4f, P(25f)))
        .Rotate(RightShin, (0f, P(25f)), (0.4f, P(50f)));

    /// <summary>
    /// Thigh, shin and foot pitches cancel in the first two poses (-60 + 95 - 35 = 0), keeping the
    /// soles level with the hips. The middle pose at 0.14 s is also where HeroAnimator's 0.35 exit
    /// lets a moving hero break into locomotion; the last arm keys come close to Idle's first ones.
    /// </summary>
    static AnimationClip BuildLand() => new AnimationClip("Land", 0.4f)
        .Event(0f, Land)
        .Move(Hips, (0f, new Vector3(0f, -0.2f, 0f)), (0.14f, new Vector3(0f, -0.12f, 0f)), (0.4f, Vector3.Zero))
        .Rotate(Hips, (0f, P(10f)), (0.4f, P(0f)))
        .Rotate(Chest, (0f, P(22f)), (0.14f, P(12f)), (0.4f, P(0f)))
        .Rotate(Head, (0f, P(-15f)), (0.4f, P(0f)))
        .Rotate(LeftThigh, (0f, P(-60f, 0f, -6f)), (0.14f, P(-40f, 0f, -4f)), (0.4f, P(0f)))
        .Rotate(RightThigh, (0f, P(-60f, 0f, 6f)), (0.14f, P(-40f, 0f, 4f)), (0.4f, P(0f)))
        .Rotate(LeftShin, (0f, P(95f)), (0.14f, P(65f)), (0.4f, P(0f)))
        .Rotate(RightShin, (0f, P(95f)), (0.14f, P(65f)), (0.4f, P(0f)))
        .Rotate(LeftFoot, (0f, P(-35f)), (0.14f, P(-25f)), (0.4f, P(0f)))
        .Rotate(RightFoot, (0f, P(-35f)), (0.14f, P(-25f)), (0.4f, P(0f)))
        .Rotate(LeftUpperArm, (0f, P(-35f, 0f, -45f)), (0.4f, P(0f, 0f, -7f)))
        .Rotate(RightUpperArm, (0f, P(-35f, 0f, 45f)), (0.4f, P(0f, 0f, 7f)))
        .Rotate(LeftLowerArm, (0f, P(-30f)), (0.4f, P(-12f)))
        .Rotate(RightLowerArm, (0f, P(-30f)), (0.4f, P(-12f)));
}
