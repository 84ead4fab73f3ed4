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
        IReadOnlyList<(Vector3 Centre, Quaternion Rotation, Vector3 Size)> blocks)
    {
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

    public IEnumerable<CourseMarker> MarkersOf(MarkerKind kind) => Markers.Where(m => m.Kind == kind);

    /// <summary>
    /// Puts the deck (on the ground layer, with its collider) and the dressing into the scene under
    /// <paramref name="parent"/>; returns the deck's object.
    /// </summary>
    public SceneObject Place(Transform? parent = null)
    {
        var deck = StaticMesh.Place("Course Deck", Solid, parent: parent);
        deck.Layer = Layers.Ground;
        deck.AddComponent<MeshCollider>().SetMesh(Solid.Positions, Solid.Indices);
        StaticMesh.Place("Course Dressing", Dressing, parent: parent);
        return deck;
    }
}
