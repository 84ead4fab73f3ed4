using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Content.Bowling;

/// <summary>
/// A giant pin, 2 m tall and 5 kg: white with two red neck stripes, standing on a collider a little narrower
/// than its belly. Its origin is at its middle, so that a pin that tips over has clearly moved; the weight sits low,
/// as in a real pin, so that it stands still until something hits it.
/// </summary>
public static class Pin
{
    public const float Height = 2f;
    public const float Radius = 0.3f;

    /// <summary>Radius at each height of a 1 m pin, from its foot to its crown.</summary>
    static readonly (float Y, float R)[] Profile =
    [
        (0f, 0.085f), (0.075f, 0.12f), (0.225f, 0.155f), (0.35f, 0.15f), (0.5f, 0.11f), (0.625f, 0.065f), (0.64f, 0.062f),
        (0.66f, 0.062f), (0.69f, 0.064f), (0.71f, 0.066f), (0.74f, 0.07f), (0.85f, 0.08f), (0.925f, 0.065f), (0.98f, 0.035f), (1f, 0f),
    ];

    static readonly Vector4 White = Colors.Hex("#fbfbf7");
    static readonly Vector4 Stripe = Colors.Hex("#ff3b3b");

    /// <summary>A pin's surface of height <paramref name="height"/>, its foot at <paramref name="foot"/>.</summary>
    public static void Shape(MeshBuilder b, Vector3 foot, float height)
    {
        for (var i = 0; i + 1 < Profile.Length; i++)
        {
            var (y0, r0) = Profile[i];
            var (y1, r1) = Profile[i + 1];
            // The two narrow bands of the neck are the stripes.
            var striped = i is 6 or 8;
            b.WithColor(striped ? Stripe : White)
                .Cylinder(foot + new Vector3(0f, y0 * height, 0f), r0 * height, (y1 - y0) * height, 14, caps: i == 0, topRadius: r1 * height);
        }
    }

    static readonly Lazy<Mesh> MeshValue = new(() =>
    {
        var b = new MeshBuilder();
        Shape(b, new Vector3(0f, -Height * 0.5f, 0f), Height);
        return b.Build("Pin");
    });

    /// <summary>A standing pin with its middle at <paramref name="middle"/>, its knocks seeded by <paramref name="seed"/>.</summary>
    public static SceneObject Place(string name, Vector3 middle, ulong seed, Transform parent)
    {
        var pin = new SceneObject(name, parent) { Layer = Layers.Default };
        pin.Transform.Position = middle;
        pin.AddComponent(new MeshRenderer { Mesh = MeshValue.Value, CastShadows = true, Material = Material.Default });
        pin.AddComponent(new CylinderCollider { Radius = Radius, Height = Height, Friction = 0.4f });
        // The hit's spin would otherwise reach a thousand radians a second.
        pin.AddComponent(new Rigidbody { Mass = 5f, MaxAngularVelocity = 20f });
        // A light knock: the hit's own push carries a pin into its neighbours, which is how a pocket hit clears the
        // deck. A strong random kick (its direction is random, half of it back up the lane) throws pins away from
        // each other and leaves a corner standing after the best of throws.
        pin.AddComponent(new BowlingPinController { _minDelta = 0.5f, _randomForceStrength = 8f, _seed = seed });
        return pin;
    }
}
