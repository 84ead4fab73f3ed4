/*
 * Plays a two-second timeline inside a running game and checks the path, the banner's visibility,
 * the signals and the finish event. Play builds the scene and returns the harness, which the test
 * must dispose, with a Stage through which it reaches the objects. Time moves only when a test
 * asks the harness for frames or seconds, so the results can be checked against the frame length.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Timeline;

public class TimelineTests
{
    sealed class Stage
    {
        public SceneObject Flyer = null!;
        public SceneObject Banner = null!;
        public TimelinePlayer Player = null!;
        public List<string> Signals = [];
    }

    /// <summary>
    /// The scene callback fills the stage's fields, and the player starts by itself through
    /// PlayOnAwake, so a test only has to advance time.
    /// </summary>
    static (EngineHarness, Stage) Play()
    {
        var stage = new Stage();
        var harness = new EngineHarness(new SceneDefinition("Timeline", _ =>
        {
            stage.Flyer = new SceneObject("Flyer");
            stage.Banner = new SceneObject("Banner");
            var timeline = new Skyramp.Engine.Timeline()
                .Path(stage.Flyer.Transform, (0f, Vector3.Zero, Quaternion.Identity), (1f, new Vector3(0f, 10f, 0f), Quaternion.Identity),
                    (2f, new Vector3(20f, 10f, 0f), MathX.FromEuler(0f, 90f, 0f)))
                .Active(stage.Banner, 0.5f, 1.5f)
                .Signal(0f, () => stage.Signals.Add("start"))
                .Signal(1f, () => stage.Signals.Add("middle"))
                .Signal(2f, () => stage.Signals.Add("end"));
            stage.Player = new SceneObject("Intro").AddComponent(new TimelinePlayer { Timeline = timeline, PlayOnAwake = true });
        }));
        return (harness, stage);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void PlaysThroughItsKeysAndFiresEachSignalOnceInOrder(float dt)
    {
        var (harness, stage) = Play();
        using (harness)
        {
            var shownAt = new List<float>();
            var finished = 0;
            stage.Player.Finished += () => finished++;
            var passedKey = false;
            // Runs for three seconds, one past the last key, so that a signal or finish event
            // repeated after the end would be caught.
            for (var t = 0f; t < 3f; t += dt)
            {
                harness.Frames(1, dt);
                if (stage.Banner.ActiveSelf)
                    shownAt.Add(stage.Player.Time);
                // Frames rarely land on exactly one second, so any frame within one step of the
                // key may count. The first leg averages 10 units a second, about 0.33 a frame at
                // 30 frames a second, which is inside the 0.5 allowed.
                if (MathF.Abs(stage.Player.Time - 1f) < dt)
                    passedKey |= Vector3.Distance(stage.Flyer.Transform.Position, new Vector3(0f, 10f, 0f)) < 0.5f;
            }
            Assert.Equal(["start", "middle", "end"], stage.Signals);
            Assert.Equal(1, finished);
            Assert.False(stage.Player.IsPlaying);
            Assert.True(passedKey, "the path went through its middle key");
            Assert.Equal(new Vector3(20f, 10f, 0f), stage.Flyer.Transform.Position);
            // The banner can change only on a frame, so it may appear up to one frame after 0.5
            // and be last seen up to one frame before 1.5.
            Assert.InRange(shownAt.Min(), 0.5f, 0.5f + dt);
            Assert.InRange(shownAt.Max(), 1.5f - dt, 1.5f);
            Assert.False(stage.Banner.ActiveSelf);
        }
    }

    [Fact]
    public void AStoppedTimelineFiresNoFurtherSignals()
    {
        var (harness, stage) = Play();
        using (harness)
        {
            harness.Seconds(0.5f);
            stage.Player.Stop();
            // Long enough to pass the signals at 1 and 2 seconds, had the player gone on.
            harness.Seconds(3f);
            Assert.Equal(["start"], stage.Signals);
        }
    }
}
