using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Courses;
using Skyramp.Content.MiniGames;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.MiniGames;

/// <summary>
/// One throw of a mini-game, played through the autopilot as a person plays it: walk to the car, get in with F,
/// hold the throttle down the road and, in the launch zone, hold Space and let go when the throw would land on
/// the target (or, with no target, never press and let the auto-launch volume throw).
/// </summary>
static class MiniGameRun
{
    public static LaunchAim Aim(Func<float, float, float> groundAt) => new()
    {
        ForwardBounds = LaunchRoad.ForwardBounds,
        TopBounds = LaunchRoad.TopBounds,
        FullSpeed = LaunchRoad.FullSpeed,
        MeterSpeed = LaunchRoad.MeterSpeed,
        SlowedTimeScale = LaunchRoad.SlowedTimeScale,
        GroundAt = groundAt,
    };

    /// <summary>Where the road ends, on its centre line.</summary>
    public static Vector3 RoadEnd => LaunchRoad.Course(Palette.Noon).Build().Route.Points[^1];

    /// <summary>Plays a fresh load's one throw until the hero is thrown; returns the thrower.</summary>
    public static LaunchThrow Throw(TestGame game, string scene, LaunchAim aim, Vector3? target)
    {
        // A fresh load: the last throw's figure is gone with the scene it flew in.
        Until(game, () => game.Scene == scene && Scenes.Find("MelonJester(Clone)") != null && game.Shows("Hint")
            && !Scenes.Active!.Roots.Any(r => r.CompareTag("Ragdoll")), 10, "the scene opened");
        var run = new LaunchRun(new KeyboardPilot(game.Player), game.Player, game.Runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform,
            Scenes.Find("Ziguli(Clone)")!.Transform, Scenes.Find("Main Camera")!.Transform,
            LaunchRoad.Course(Palette.Noon).Build().Route.Points, aim, target);
        Until(game, run.Step, 60, "the hero was thrown");
        game.Player.ReleaseAll();
        return run.Throw;
    }

    /// <summary>The figure in flight: its pelvis.</summary>
    public static Rigidbody Pelvis() => Scenes.Active!.Roots.First(r => r.CompareTag("Ragdoll")).GetComponent<Ragdoll>()!.Pelvis!;

    public static void Until(TestGame game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += game.FrameSeconds)
        {
            if (t > seconds)
                throw new Xunit.Sdk.XunitException($"not within {seconds} s: {what} (scene '{game.Scene}')");
            game.Frames();
        }
    }
}
