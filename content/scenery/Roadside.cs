using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Scenery;

/// <summary>
/// Low-poly things that stand beside a road on its islands: billboards, flags, rocks and the people of a crowd. Each is
/// built into a mesh builder at <c>at</c> (its foot), turned by <c>yaw</c> degrees where it has a face.
/// </summary>
static class Roadside
{
    static readonly Vector4 Metal = Colors.Hex("#d8dde8");
    static readonly Vector4 Dark = Colors.Hex("#2b2f45");
    static readonly Vector4[] Skin = [Colors.Hex("#f1c7a5"), Colors.Hex("#d9a27a"), Colors.Hex("#a8704c"), Colors.Hex("#6e4630")];

    /// <summary>A board on two legs, its face (toward local −z turned by <paramref name="yaw"/>) a big white arrow on colour.</summary>
    public static void Billboard(MeshBuilder b, Vector3 at, float yaw, Vector4 face, bool pointRight, float width = 10f)
    {
        var height = width * 0.45f;
        var lift = 3.2f;
        b.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad));
        b.Color = Metal;
        b.Box(new Vector3(-width * 0.3f, lift * 0.5f, 0.3f), new Vector3(0.35f, lift, 0.35f));
        b.Box(new Vector3(width * 0.3f, lift * 0.5f, 0.3f), new Vector3(0.35f, lift, 0.35f));
        b.Color = Colors.White;
        b.BevelBox(new Vector3(0, lift + height * 0.5f, 0), new Vector3(width, height, 0.4f), 0.12f);
        b.Color = face;
        b.Box(new Vector3(0, lift + height * 0.5f, -0.06f), new Vector3(width - 0.6f, height - 0.6f, 0.4f));
        // The arrow sits just proud of the face, toward the road.
        b.Push(new Vector3(0, lift + height * 0.5f, -0.3f), scale: new Vector3(pointRight ? 1f : -1f, 1f, 1f));
        b.Color = Colors.White;
        var s = height * 0.28f;
        b.Box(new Vector3(-s * 0.9f, 0, 0), new Vector3(s * 2.6f, s * 0.7f, 0.08f));
        b.Extrude([new(s * 0.3f, s * 1.2f), new(s * 1.9f, 0), new(s * 0.3f, -s * 1.2f)], 0.08f);
        b.Pop();
        b.Pop();
    }

    /// <summary>A pole with a pennant streaming toward local +x turned by <paramref name="yaw"/>.</summary>
    public static void Flag(MeshBuilder b, Vector3 at, float yaw, Vector4 cloth, float height = 8f)
    {
        b.Color = Metal;
        b.Cylinder(at, 0.12f, height, 5);
        b.Color = Colors.Shade(cloth, 1.2f);
        b.Icosphere(at + new Vector3(0, height + 0.15f, 0), 0.25f, 0);
        b.Push(at + new Vector3(0, height - 0.2f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad));
        b.Color = cloth;
        b.Extrude([new(0, 0), new(0, -2.2f), new(3.6f, -1.0f)], 0.06f);
        b.Pop();
    }

    /// <summary>A tall upright banner on a bowed pole, the kind that lines a race's finish.</summary>
    public static void Banner(MeshBuilder b, Vector3 at, float yaw, Vector4 cloth, Vector4 stripe)
    {
        b.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad));
        b.Color = Dark;
        b.Cylinder(Vector3.Zero, 0.1f, 6.4f, 5);
        b.Color = cloth;
        b.Extrude([new(0.1f, 1.2f), new(1.6f, 1.6f), new(1.7f, 6.0f), new(0.1f, 6.4f)], 0.05f);
        b.Color = stripe;
        b.Box(new Vector3(0.9f, 4.0f, -0.03f), new Vector3(1.5f, 0.5f, 0.04f));
        b.Box(new Vector3(0.9f, 4.0f, 0.08f), new Vector3(1.5f, 0.5f, 0.04f));
        b.Pop();
    }

    /// <summary>A heap of two or three boulders about <paramref name="size"/> metres across.</summary>
    public static void Rocks(MeshBuilder b, Vector3 at, float size, Vector4 rock, GameRandom random)
    {
        var count = random.Range(2, 4);
        for (var i = 0; i < count; i++)
        {
            b.Color = Colors.Shade(rock, random.Range(0.85f, 1.15f));
            var r = size * random.Range(0.25f, 0.5f);
            var offset = new Vector3(random.Range(-0.5f, 0.5f) * size, r * 0.4f, random.Range(-0.5f, 0.5f) * size);
            b.Push(at + offset, scale: new Vector3(1f, random.Range(0.6f, 0.9f), 1f));
            b.Icosphere(Vector3.Zero, r, 0, 0.2f, random);
            b.Pop();
        }
    }

    /// <summary>One of a crowd, facing local −z turned by <paramref name="yaw"/>; some cheer with their arms up.</summary>
    public static void Fan(MeshBuilder b, Vector3 at, float yaw, Vector4 shirt, GameRandom random)
    {
        b.Push(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathX.Deg2Rad));
        b.Color = Dark;
        b.Box(new Vector3(0, 0.4f, 0), new Vector3(0.5f, 0.8f, 0.32f));
        b.Color = shirt;
        b.Box(new Vector3(0, 1.15f, 0), new Vector3(0.62f, 0.75f, 0.38f));
        var skin = Skin[random.Range(0, Skin.Length)];
        b.Color = skin;
        b.Box(new Vector3(0, 1.78f, 0), new Vector3(0.44f, 0.46f, 0.42f));
        if (random.Value() < 0.5f)
        {
            b.Color = shirt;
            b.Box(new Vector3(-0.42f, 1.75f, 0), new Vector3(0.18f, 0.8f, 0.18f));
            b.Box(new Vector3(0.42f, 1.75f, 0), new Vector3(0.18f, 0.8f, 0.18f));
        }
        b.Pop();
    }
}
