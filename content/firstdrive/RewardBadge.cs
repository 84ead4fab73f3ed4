using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.FirstDrive;

/// <summary>A gold coin with a play mark turning over the reward car: this one is driven after an ad.</summary>
static class RewardBadge
{
    public static SceneObject Place(Transform car)
    {
        var badge = new SceneObject("RewardBadge", car);
        badge.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        var coin = new MeshBuilder().WithColor(Colors.Hex("#ffc928"))
            .Push(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f))
            .Cylinder(new Vector3(0f, -0.08f, 0f), 0.7f, 0.16f, 24)
            .Pop()
            .WithColor(Colors.Hex("#ff7b1c"));
        // The play mark on both faces.
        foreach (var z in (ReadOnlySpan<float>)[-0.09f, 0.09f])
        {
            var outward = new Vector3(0f, 0f, MathF.Sign(z));
            coin.Triangle(new Vector3(-0.22f, 0.3f, z), new Vector3(-0.22f, -0.3f, z), new Vector3(0.32f, 0f, z), outward);
        }
        StaticMesh.Place("Coin", coin, parent: badge.Transform).AddComponent<Spinner>();
        return badge;
    }
}
