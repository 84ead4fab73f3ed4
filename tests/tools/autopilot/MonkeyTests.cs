using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Tests.Tools.Autopilot;

/// <summary>
/// A short soak of every scene under seeded random keys, clicks, touches, resizes and losses of focus. Longer runs
/// take the seconds from SKYRAMP_MONKEY_SECONDS.
/// </summary>
public class MonkeyTests
{
    public static TheoryData<string> SceneNames() => [.. GameContent.SceneTable.Scenes.Select(s => s.Name)];

    static float SecondsPerScene =>
        float.TryParse(Environment.GetEnvironmentVariable("SKYRAMP_MONKEY_SECONDS"), System.Globalization.CultureInfo.InvariantCulture,
            out var seconds) ? seconds : 6f;

    /// <summary>
    /// No exception (the game fails the test on any), no pose that is not a number, no negative balance, and after
    /// the hands are off, either time runs or something on screen can be clicked.
    /// </summary>
    [Theory]
    [MemberData(nameof(SceneNames))]
    public void RandomPlayLeavesEverySceneSound(string scene)
    {
        using var game = TestGame.Start(scene: scene, level: 1);
        var monkey = new Monkey(game.Runtime, game.Player, new Vector2(TestGame.Width, TestGame.Height), StableSeed(scene));
        for (var t = 0f; t < SecondsPerScene; t += game.FrameSeconds)
        {
            monkey.Step(game.FrameSeconds);
            game.Frames();
            AssertPosesAreNumbers(game, monkey);
        }
        monkey.Settle();
        game.Seconds(3);
        AssertPosesAreNumbers(game, monkey);
        Assert.True(game.Save.GetCurrentMoney() >= 0, $"balance {game.Save.GetCurrentMoney()} in {game.Scene}");
        Assert.True(Time.TimeScale > 0 || SomethingCanBeClicked(game),
            $"'{game.Scene}' is stopped with nothing to click; the monkey did {string.Join(", ", monkey.Counts)}");
    }

    static void AssertPosesAreNumbers(TestGame game, Monkey monkey)
    {
        foreach (var scene in game.Runtime.LoadedScenes)
            foreach (var o in scene.AllObjects())
            {
                var p = o.Transform.Position;
                var q = o.Transform.Rotation;
                if (!float.IsFinite(p.X + p.Y + p.Z) || !float.IsFinite(q.X + q.Y + q.Z + q.W))
                    Assert.Fail($"'{o.Name}' in '{scene.Name}' has pose {p} {q}; the monkey did {string.Join(", ", monkey.Counts)}");
            }
    }

    static bool SomethingCanBeClicked(TestGame game) =>
        Scenes.FindComponents<Selectable>().Any(s => game.Runtime.Ui.IsClickable(s, out _));

    /// <summary>A seed that is the same on every run and machine (string hashes are not).</summary>
    static int StableSeed(string text) => text.Aggregate(17, (h, c) => unchecked(h * 31 + c));
}
