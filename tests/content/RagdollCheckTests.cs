using Skyramp.Engine;

namespace Skyramp.Tests.Content;

public class RagdollCheckTests
{
    [Fact]
    public void TheThrownRagdollClearsTheRampAndLiesStillOnTheGrassBeforeTheNextThrow()
    {
        using var game = TestGame.Start(scene: "RagdollCheck");
        game.Seconds(5.5f);
        var ragdolls = Scenes.Active!.Roots.Where(r => r.CompareTag("Ragdoll")).ToList();
        var ragdoll = Assert.Single(ragdolls).GetComponent<Ragdoll>()!;
        // The ramp ends 11 m along; its lip stands 4.5 m up.
        Assert.True(ragdoll.Pelvis!.Position.Z > 12f, $"landed at {ragdoll.Pelvis.Position}");
        Assert.True(ragdoll.Pelvis.Position.Y < 0.5f, $"{ragdoll.Pelvis.Position}");
        Assert.True(ragdoll.TopSpeed < 0.1f, $"still moving at {ragdoll.TopSpeed} m/s");
        Assert.All(ragdoll.SceneObject.GetComponentsInChildren<BallJoint>(), j => Assert.True(j.IsJoined));
    }

    /// <summary>Each thrown figure takes the masses of the sample lying by the ramp, part by part, whatever they are.</summary>
    [Fact]
    public void EachThrownFigureTakesTheSamplesMasses()
    {
        using var game = TestGame.Start(scene: "RagdollCheck");
        game.Frames(2);
        var sample = Scenes.Find("SampleRagdoll")!.GetComponent<Ragdoll>()!;
        foreach (var body in sample.Bodies)
            body.Mass *= 2f;
        game.Seconds(6.5f);
        var thrown = Assert.Single(Scenes.Active!.Roots, r => r.CompareTag("Ragdoll")).GetComponent<Ragdoll>()!;
        Assert.Equal(sample.Bodies.Select(b => (b.Name, b.Mass)), thrown.Bodies.Select(b => (b.Name, b.Mass)));
    }
}
