/*
 * Throws a hero's ragdoll at the ground at 30 m/s and simulates six seconds, with a different
 * frame rate for each hero. Each frame feeds two running extremes, the lowest body height and the
 * greatest joint stretch, so trouble in a single frame still shows at the end. The final state
 * then has to be joined, lying low and nearly still.
 */
using System.Numerics;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Content.Heroes;

public class HeroRagdollTests
{
    [Theory]
    [InlineData("MelonJester", 30)]
    [InlineData("Brisa", 60)]
    [InlineData("melon", 144)]
    public void ARagdollThrownAt30MetresASecondLandsWholeAndComesToRest(string hero, int fps)
    {
        using var harness = new EngineHarness(new SceneDefinition("Empty", _ => { }));
        // Centred at -0.5 and 1 m thick, so its top is at y = 0, the level the lowest body is held
        // against.
        var ground = new SceneObject("Ground") { Position = new Vector3(0f, -0.5f, 0f), Layer = Layers.Ground };
        ground.AddComponent(new BoxCollider { Size = new Vector3(400f, 1f, 400f) });
        var root = HeroRagdoll.Build(HeroLooks.Get(hero));
        root.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var ragdoll = root.GetComponent<Ragdoll>()!;
        Assert.Equal("Ragdoll", root.Tag);
        Assert.All(root.GetComponentsInChildren<Collider>(), c => Assert.Equal(Layers.Ragdoll, c.Layer));
        var joints = root.GetComponentsInChildren<BallJoint>();
        Assert.Equal(10, joints.Count);
        // The bone length of each joint: how far the limb's pivot sits from its parent body's at rest.
        var lengths = joints.Select(j => Vector3.Distance(j.Transform.Position, j.ConnectedBody!.Transform.Position)).ToArray();
        // The rest lengths above are read before this first step, while the bones are still as
        // built.
        harness.Frames(1, 1f / fps);
        // About 21.2 m/s down and as much forward.
        ragdoll.Launch(Vector3.Normalize(new Vector3(0f, -1f, 1f)) * 30f, new Vector3(3f, 0f, 1f));

        var dt = 1f / fps;
        var lowest = float.MaxValue;
        // Starts at 0, so only lengthening counts; a joint pressed shorter than at rest leaves it
        // unchanged.
        var stretch = 0f;
        for (var t = 0f; t < 6f; t += dt)
        {
            harness.Frames(1, dt);
            foreach (var body in ragdoll.Bodies)
                lowest = MathF.Min(lowest, body.Position.Y);
            for (var i = 0; i < joints.Count; i++)
                stretch = MathF.Max(stretch, Vector3.Distance(joints[i].GetComponent<Rigidbody>()!.Position, joints[i].ConnectedBody!.Position) - lengths[i]);
        }

        Assert.All(joints, j => Assert.True(j.IsJoined));
        Assert.True(stretch < 0.05f, $"a joint stretched by {stretch:0.000} m");
        // Body origins are joints: the lowest, a shin's knee or a forearm's elbow, lies a limb's radius up at least.
        Assert.True(lowest > 0f, $"a body went under the ground to y = {lowest}");
        Assert.True(ragdoll.Pelvis!.Position.Y < 0.5f, $"the pelvis is still at {ragdoll.Pelvis.Position}");
        Assert.True(ragdoll.TopSpeed < 0.1f, $"still moving at {ragdoll.TopSpeed} m/s");
    }
}
