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
}
