using System.Numerics;
using Skyramp.Autopilot;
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
        ForwardBounds = LaunchRunUp.ForwardBounds,
        TopBounds = LaunchRunUp.TopBounds,
        FullSpeed = LaunchRunUp.FullSpeed,
        GroundAt = groundAt,
    };

    /// <summary>Plays the scene's one throw until the hero is thrown and has come down; returns the thrower.</summary>
    public static LaunchThrow Throw(TestGame game, string scene, LaunchAim aim, Vector3? target, float tolerance = 1f)
    {
        // A fresh load: the last throw's figure is gone with the scene it flew in.
        Until(game, () => game.Scene == scene && Scenes.Find("MelonJester(Clone)") != null && game.Shows("Hint")
            && !Scenes.Active!.Roots.Any(r => r.CompareTag("Ragdoll")), 10, "the scene opened");
        var hero = Scenes.Find("MelonJester(Clone)")!.Transform;
        var car = Scenes.Find("Ziguli(Clone)")!.Transform;
        var route = LaunchRunUp.Course(Skyramp.Content.Courses.Palette.Noon).Build().Route.Points;
        var pilot = new KeyboardPilot(game.Player);
        var run = new WalkAndDrive(pilot, game.Runtime.Ui, hero, car, Scenes.Find("Main Camera")!.Transform, route);
        var thrower = new LaunchThrow(game.Player, game.Runtime.Ui, aim, car, car.Find("RagdollSpawnPoint")!)
        {
            Target = target,
            Tolerance = tolerance,
            MeterSpeed = LaunchRunUp.MeterSpeed,
            SlowedTimeScale = LaunchRunUp.SlowedTimeScale,
        };
        Until(game, () =>
        {
            run.Step();
            thrower.Step();
            return Scenes.Active!.Roots.Any(r => r.CompareTag("Ragdoll"));
        }, 60, "the hero was thrown");
        game.Player.ReleaseAll();
        return thrower;
    }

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
