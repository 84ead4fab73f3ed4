using System.Collections.Concurrent;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Every skid mark of one car in a single mesh, built in world space: a fixed ring of sections, each drawn as a quad
/// joining it to the section it continues. When the ring is full the oldest marks are overwritten, so the cost never
/// grows past it. The ring is made at the first mark and grows with the marks, so a car that never slides allocates
/// none of it and one that slides a little only a little; it goes back to a pool when the car goes, so the next car
/// (a garage shows one car after another) takes it up again.
/// </summary>
public sealed class Skidmarks : Component
{
    public const int MaxSkidMarks = 2048;
    /// <summary>Lift above the ground, metres, so marks do not flicker into it.</summary>
    const float contact_Offset = 0.02f;
    /// <summary>Points closer than this to the previous one are skipped, metres.</summary>
    const float MinDistance = 0.25f;
    const float MinDistanceSquare = MinDistance * MinDistance;
    const float MaxOpacity = 1f;

    public Material? skidmarksMaterial;
    /// <summary>Width of a mark, metres; the car sets it from its own tuning.</summary>
    public float SkidmarkWidth = 0.5f;
    int markIndex;
    SkidMarkSection[] skidmarks = [];
    Mesh marksMesh = null!;
    MeshRenderer mr = null!;
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector4[] colors = [];
    int[] triangles = [];
    bool meshUpdated;
    Vector4 black = new(0f, 0f, 0f, 1f);

    public int MarkIndex => markIndex;

    public Mesh Mesh => marksMesh;

    public SkidMarkSection Section(int index) => skidmarks[index];

    protected override void Awake()
    {
        if (Transform.Position != Vector3.Zero || Transform.Rotation != Quaternion.Identity)
            Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        mr = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        marksMesh = new Mesh("Skidmarks") { Dynamic = true };
        mr.Mesh = marksMesh;
        mr.CastShadows = false;
        mr.ReceiveShadows = false;
        if (skidmarksMaterial != null)
            mr.Material = skidmarksMaterial;
    }

    /// <summary>
    /// Adds a mark at <paramref name="pos"/> continuing section <paramref name="lastIndex"/> (−1: a new strip).
    /// Returns the section written, <paramref name="lastIndex"/> when the point is too close to it, or −1 when
    /// <paramref name="opacity"/> is below 0 and nothing is drawn.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float opacity, int lastIndex)
    {
        if (opacity > MaxOpacity)
            opacity = MaxOpacity;
        if (opacity < 0f)
            return -1;
        // As a byte colour would hold it: 255 steps, truncated.
        black.W = (int)(opacity * 255f) / 255f;
        return AddSkidMark(pos, normal, black, lastIndex);
    }

    public int AddSkidMark(Vector3 pos, Vector3 normal, Vector4 colour, int lastIndex)
    {
        if (colour.W == 0f)
            return -1;
        if (markIndex >= skidmarks.Length)
            GrowRing();
        var point = pos + normal * contact_Offset;
        if (lastIndex != -1)
        {
            var d2 = Vector3.DistanceSquared(point, skidmarks[lastIndex].Pos);
            if (d2 < MinDistanceSquare)
                return lastIndex;
            // Too far to be the same slide (the car jumped or was moved): start afresh.
            if (d2 > MinDistanceSquare * 10f)
                lastIndex = -1;
        }
        ref var section = ref skidmarks[markIndex];
        section.Pos = point;
        section.Normal = normal;
        section.Colour = colour;
        section.LastIndex = lastIndex;
        if (lastIndex != -1)
        {
            ref var previous = ref skidmarks[lastIndex];
            var x = Vector3.Normalize(Vector3.Cross(point - previous.Pos, normal));
            var half = x * SkidmarkWidth * 0.5f;
            section.Posl = point + half;
            section.Posr = point - half;
            section.Tangent = new Vector4(x, 1f);
            if (previous.LastIndex == -1)
            {
                previous.Tangent = section.Tangent;
                previous.Posl = previous.Pos + half;
                previous.Posr = previous.Pos - half;
            }
        }
        UpdateSkidmarksMesh(markIndex);
        var written = markIndex;
        markIndex = (markIndex + 1) % MaxSkidMarks;
        return written;
    }

    /// <summary>Rings of cars that have gone; a few are kept, up to about a megabyte each.</summary>
    static readonly ConcurrentBag<Ring> Spare = [];
    const int SpareRings = 4;
    /// <summary>Sections of a new ring; it doubles as the car marks on, up to <see cref="MaxSkidMarks"/>.</summary>
    const int FirstRing = 64;

    sealed record Ring(SkidMarkSection[] Sections, Vector3[] Vertices, Vector3[] Normals, Vector4[] Colors, int[] Triangles)
    {
        public static Ring Of(int sections) => new(new SkidMarkSection[sections], new Vector3[sections * 4],
            new Vector3[sections * 4], new Vector4[sections * 4], new int[sections * 6]);

        public void Clear()
        {
            Array.Clear(Sections);
            Array.Clear(Vertices);
            Array.Clear(Normals);
            Array.Clear(Colors);
            Array.Clear(Triangles);
        }
    }

    /// <summary>
    /// Makes room for the next section. A car that slides a little keeps a small ring, so a garage that settles car
    /// after car on its podium never builds the full one; marks already made keep their slots as the ring grows.
    /// </summary>
    void GrowRing()
    {
        Ring ring;
        if (skidmarks.Length == 0 && Spare.TryTake(out var spare))
        {
            ring = spare;
            ring.Clear();
        }
        else
        {
            ring = Ring.Of(Math.Clamp(skidmarks.Length * 2, FirstRing, MaxSkidMarks));
            skidmarks.CopyTo(ring.Sections, 0);
            vertices.CopyTo(ring.Vertices, 0);
            normals.CopyTo(ring.Normals, 0);
            colors.CopyTo(ring.Colors, 0);
            triangles.CopyTo(ring.Triangles, 0);
        }
        (skidmarks, vertices, normals, colors, triangles) = (ring.Sections, ring.Vertices, ring.Normals, ring.Colors, ring.Triangles);
        marksMesh.Set(vertices, normals, colors, triangles);
    }

    protected override void OnDestroy()
    {
        if (skidmarks.Length == 0)
            return;
        // The mesh lets go of the ring first: nothing draws this car again, and the next owner writes into it.
        marksMesh.Set([], [], [], []);
        if (Spare.Count < SpareRings)
            Spare.Add(new Ring(skidmarks, vertices, normals, colors, triangles));
        skidmarks = [];
    }

    void UpdateSkidmarksMesh(int i)
    {
        ref var section = ref skidmarks[i];
        var v = i * 4;
        var t = i * 6;
        if (section.LastIndex == -1)
        {
            // A strip start draws nothing; clear whatever older mark this slot held.
            Array.Clear(triangles, t, 6);
            meshUpdated = true;
            return;
        }
        ref var previous = ref skidmarks[section.LastIndex];
        vertices[v] = previous.Posl;
        vertices[v + 1] = previous.Posr;
        vertices[v + 2] = section.Posl;
        vertices[v + 3] = section.Posr;
        normals[v] = previous.Normal;
        normals[v + 1] = previous.Normal;
        normals[v + 2] = section.Normal;
        normals[v + 3] = section.Normal;
        colors[v] = previous.Colour;
        colors[v + 1] = previous.Colour;
        colors[v + 2] = section.Colour;
        colors[v + 3] = section.Colour;
        triangles[t] = v;
        triangles[t + 1] = v + 2;
        triangles[t + 2] = v + 1;
        triangles[t + 3] = v + 2;
        triangles[t + 4] = v + 3;
        triangles[t + 5] = v + 1;
        meshUpdated = true;
    }

    /// <summary>Uploads the frame's new marks at most once, after every wheel has added its own.</summary>
    protected override void LateUpdate()
    {
        if (!meshUpdated)
            return;
        meshUpdated = false;
        marksMesh.MarkChanged();
    }
}
