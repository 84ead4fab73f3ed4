using System.Collections.Concurrent;
using System.Numerics;
using Skyramp.Engine;
using static Skyramp.Content.Heroes.HeroBones;

namespace Skyramp.Content.Heroes;

/// <summary>
/// Builds a hero's figure: the shared bones, and on each bone one flat-shaded mesh of chunky bevelled blocks in
/// the look's colours. Each bone's mesh hangs on a child named after the bone plus "Mesh", so the animator,
/// which writes only keyed bones, never moves it.
/// </summary>
public static class HeroModel
{
    /// <summary>
    /// The meshes of each look, built once: every hero of a look shares them, so a hero made in play (a glider at
    /// its launch, a bowler's ragdoll) builds nothing. Nothing changes a hero's meshes once built.
    /// </summary>
    static readonly ConcurrentDictionary<HeroLook, (string Bone, Mesh Mesh)[]> Built = new();

    /// <summary>Builds the meshes of these looks now, as a scene loads, rather than when a hero of one first shows.</summary>
    public static void Prepare(IEnumerable<HeroLook> looks)
    {
        foreach (var look in looks)
            Built.GetOrAdd(look, Meshes);
    }

    public static Dictionary<string, SceneObject> Build(Transform parent, HeroLook look)
    {
        var bones = HeroBones.Build(parent);
        foreach (var (bone, mesh) in Built.GetOrAdd(look, Meshes))
            StaticMesh.Place(bone + "Mesh", mesh, parent: bones[bone].Transform);
        return bones;
    }

    static (string Bone, Mesh Mesh)[] Meshes(HeroLook look)
    {
        var parts = new Dictionary<string, MeshBuilder>();
        foreach (var (name, _, _) in Layout)
            parts[name] = new MeshBuilder();
        Body(parts, look);
        HeroFace.Add(parts[Head], look);
        HeroHeadwear.Add(parts[Head], look);
        HeroCostumes.Add(parts, look);
        return [.. Layout.Select(l => l.Name).Where(name => parts[name].VertexCount > 0)
            .Select(name => (name, parts[name].Build(name + "Mesh")))];
    }

    static void Body(Dictionary<string, MeshBuilder> p, HeroLook look)
    {
        p[Hips].WithColor(look.Bottom).BevelBox(new Vector3(0f, -0.03f, 0f), new Vector3(0.38f, 0.2f, 0.24f), 0.04f);
        p[Spine].WithColor(look.Top).BevelBox(new Vector3(0f, 0.1f, 0f), new Vector3(0.37f, 0.24f, 0.23f), 0.05f);
        p[Chest].WithColor(look.Top).BevelBox(new Vector3(0f, 0.11f, 0f), new Vector3(0.48f, 0.3f, 0.27f), 0.07f);
        p[Neck].WithColor(look.Skin).Cylinder(new Vector3(0f, -0.02f, 0f), 0.065f, 0.1f, 8);
        if (look.MelonHead)
            MelonHead(p[Head], look);
        else
            p[Head].WithColor(look.Skin).BevelBox(new Vector3(0f, 0.2f, 0.01f), new Vector3(0.38f, 0.38f, 0.36f), 0.07f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (upper, lower, hand) = side < 0 ? (LeftUpperArm, LeftLowerArm, LeftHand) : (RightUpperArm, RightLowerArm, RightHand);
            var (thigh, shin, foot) = side < 0 ? (LeftThigh, LeftShin, LeftFoot) : (RightThigh, RightShin, RightFoot);
            p[upper].WithColor(look.Top).BevelBox(new Vector3(0f, -0.12f, 0f), new Vector3(0.14f, 0.3f, 0.14f), 0.035f);
            p[lower].WithColor(look.ShortSleeves ? look.Skin : look.Top)
                .BevelBox(new Vector3(0f, -0.12f, 0f), new Vector3(0.115f, 0.26f, 0.115f), 0.03f);
            p[hand].WithColor(look.Skin).BevelBox(new Vector3(0f, -0.06f, 0.005f), new Vector3(0.12f, 0.14f, 0.11f), 0.035f);
            p[hand].BevelBox(new Vector3(-side * 0.055f, -0.03f, 0.03f), new Vector3(0.05f, 0.08f, 0.05f), 0.015f);
            p[thigh].WithColor(look.Bottom).BevelBox(new Vector3(0f, -0.19f, 0f), new Vector3(0.17f, 0.42f, 0.18f), 0.04f);
            if (look.Shorts)
                p[shin].WithColor(look.Skin).BevelBox(new Vector3(0f, -0.17f, 0f), new Vector3(0.13f, 0.36f, 0.14f), 0.035f);
            else
                p[shin].WithColor(look.Bottom).BevelBox(new Vector3(0f, -0.17f, 0f), new Vector3(0.15f, 0.36f, 0.16f), 0.035f);
            p[foot].WithColor(look.Shoes).BevelBox(new Vector3(0f, -0.005f, 0.05f), new Vector3(0.16f, 0.1f, 0.28f), 0.035f);
            p[foot].WithColor(Colors.Hex("#f7f3ea")).Box(new Vector3(0f, -0.045f, 0.05f), new Vector3(0.165f, 0.025f, 0.285f));
        }
    }

    /// <summary>A round watermelon: stripes of two greens running from crown to chin.</summary>
    static void MelonHead(MeshBuilder b, HeroLook look)
    {
        const int Rings = 8, Segments = 16;
        var center = HeroFace.MelonCentre;
        var radius = HeroFace.MelonRadius;
        Span<Vector3> quad = stackalloc Vector3[4];
        for (var r = 0; r < Rings; r++)
        {
            for (var s = 0; s < Segments; s++)
            {
                b.WithColor((s & 1) == 0 ? look.Hair : Colors.Hex("#9be36b"));
                quad[0] = center + Point(r, s) * radius;
                quad[1] = center + Point(r, s + 1) * radius;
                quad[2] = center + Point(r + 1, s + 1) * radius;
                quad[3] = center + Point(r + 1, s) * radius;
                b.Face(quad, center);
            }
        }

        static Vector3 Point(int ring, int segment)
        {
            var theta = MathF.PI * ring / Rings;
            var phi = MathF.Tau * segment / Segments + MathF.PI / Segments;
            return new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
        }
    }
}
