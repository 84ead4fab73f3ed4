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

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
