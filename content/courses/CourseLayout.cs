using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// A built course: its solid deck (drawn and collided with as one mesh, so that wheels roll over seams), its
/// dressing, the markers a scene turns into volumes and spawn points, and the route.
/// </summary>
public sealed class CourseLayout
{
    internal CourseLayout(CoursePaint paint, MeshBuilder solid, MeshBuilder dressing, IReadOnlyList<CourseMarker> markers,
        CourseRoute route, IReadOnlyList<(Vector3 Lip, Vector3 Landing)> gaps,
        IReadOnlyList<(Vector3 Centre, Quaternion Rotation, Vector3 Size)> blocks, float reach)
    {
        Reach = reach;
        Paint = paint;
        Solid = solid.Build("Course Deck");
        Dressing = dressing.Build("Course Dressing");
        Markers = markers;
        Route = route;
        Gaps = gaps;
        Blocks = blocks;
    }

    public CoursePaint Paint { get; }
    public Mesh Solid { get; }
    public Mesh Dressing { get; }
    public IReadOnlyList<CourseMarker> Markers { get; }
    public CourseRoute Route { get; }
    /// <summary>Each gap's lip (where the deck ends) and landing (where it starts again), on the centre line.</summary>
    public IReadOnlyList<(Vector3 Lip, Vector3 Landing)> Gaps { get; }
    /// <summary>The blocks standing on the deck, in the order they are met: centre, turn (x across the road) and full size.</summary>
    public IReadOnlyList<(Vector3 Centre, Quaternion Rotation, Vector3 Size)> Blocks { get; }
    /// <summary>How far the deck reaches either side of the route, kerbs included, metres (the target pad reaches further).</summary>
    public float Reach { get; }

    public IEnumerable<CourseMarker> MarkersOf(MarkerKind kind) => Markers.Where(m => m.Kind == kind);

    /// <summary>
    /// Puts the deck (on the ground layer, with its collider) and the dressing into the scene under
    /// <paramref name="parent"/>; returns the deck's object.
    /// </summary>
    public SceneObject Place(Transform? parent = null)
    {
        // One collider for the whole deck, so wheels roll over seams, but drawn in pieces that can be culled.
        var deck = new SceneObject("Course Deck", parent) { Layer = Layers.Ground };
        deck.AddComponent<MeshCollider>().SetMesh(Solid.Positions, Solid.Indices);
        foreach (var piece in MeshChunks.Split(Solid, DrawCell))
            StaticMesh.Place(piece.Name, piece, parent: deck.Transform);
        var dressing = new SceneObject("Course Dressing", parent);
        foreach (var piece in MeshChunks.Split(Dressing, DrawCell))
            StaticMesh.Place(piece.Name, piece, parent: dressing.Transform);
        return deck;
    }

    /// <summary>The side of the squares the deck and dressing are drawn in, metres.</summary>
    const float DrawCell = 120f;
}
