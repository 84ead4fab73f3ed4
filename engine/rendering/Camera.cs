using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A view of the scene from its object's pose: looks along the object's forward axis with its up axis up.
/// The scene is drawn through <see cref="Main"/>.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    static Camera() => Statics.Register(() => Live.Clear());

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Near and far clip distances, metres.</summary>
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 4000f;
    /// <summary>The enabled camera with the highest priority draws; on a tie, the one switched on first.</summary>
    public int Priority { get; set; }
    /// <summary>
    /// The world point the sun's shadow map is centred on, normally the followed player; unset, a point ahead of the
    /// camera is used.
    /// </summary>
    public Vector3? ShadowFocus { get; set; }

    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The highest-priority enabled camera on an active object, or none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in Live)
            {
                if (best == null || c.Priority > best.Priority)
                    best = c;
            }
            return best;
        }
    }

    /// <summary>World to view (row vectors), left-handed: view space looks along +z.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var t = Transform;
            var eye = t.Position;
            return Matrix4x4.CreateLookAtLeftHanded(eye, eye + t.Forward, t.Up);
        }
    }

    /// <summary>View to clip for OpenGL's depth range (−1 at <see cref="Near"/>, +1 at <see cref="Far"/>).</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => Perspective(FieldOfView, aspect, Near, Far);

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var m = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fovDegrees * MathX.Deg2Rad, MathF.Max(aspect, 1e-4f), near, far);
        // The library maps depth to 0..1; GL clips at −w..w.
        m.M33 = (far + near) / (far - near);
        m.M43 = -2f * far * near / (far - near);
        return m;
    }

    /// <summary>
    /// Where a world point shows on a <paramref name="width"/> × <paramref name="height"/> pixel screen: x right and y down
    /// from the top-left corner, z the distance in front of the camera in metres (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world, float width, float height)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1), ProjectionMatrix(width / height));
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f + 0.5f) * width, (0.5f - clip.Y / w * 0.5f) * height, view.Z);
    }

    /// <summary>The ray from the camera through a screen pixel (x right, y down from the top-left), with a unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(float x, float y, float width, float height)
    {
        var tan = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        var ndcX = x / width * 2f - 1f;
        var ndcY = 1f - y / height * 2f;
        var local = new Vector3(ndcX * tan * width / height, ndcY * tan, 1f);
        return (Transform.Position, Vector3.Normalize(Transform.TransformDirection(local)));
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
