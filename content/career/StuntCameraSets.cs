using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Content.Career;

/// <summary>
/// A level's two stunt-camera sets, placed from its course: "Side" watches each jump from a fixed point beside it
/// and the landing from behind the target; "Chase" rides alongside the car over each jump and looks back at it
/// from the far side of the target. Each camera takes the view while the car is inside its volume.
/// </summary>
static class StuntCameraSets
{
    const float JumpVolumeWidth = 60f;
    const float JumpVolumeHeight = 60f;
    /// <summary>How far each jump's volume reaches before the lip and past the landing, metres.</summary>
    const float JumpVolumeMargin = 12f;

    public static Template[] For(CourseLayout layout) =>
    [
        new("StuntCameras Side", () => Set("StuntCameras Side", layout, chase: false)),
        new("StuntCameras Chase", () => Set("StuntCameras Chase", layout, chase: true)),
    ];

    static SceneObject Set(string name, CourseLayout layout, bool chase)
    {
        var root = new SceneObject(name);
        foreach (var (gap, i) in layout.Gaps.Select((g, i) => (g, i)))
        {
            var along = gap.Landing - gap.Lip;
            var flat = Vector3.Normalize(along with { Y = 0f });
            var right = Vector3.Cross(Vector3.UnitY, flat);
            var middle = (gap.Lip + gap.Landing) * 0.5f;
            var rotation = Rotation(flat);
            var volume = Volume(root, $"Jump {i}", middle, rotation, new Vector3(JumpVolumeWidth, JumpVolumeHeight, along.Length() + JumpVolumeMargin * 2f));
            if (chase)
                Camera(volume, "Chase", Vector3.Zero, altCam: true, offset: new Vector3(6f, 2.5f, -5f), fov: 62f);
            else
            {
                // Level with the top of the flight, a third of the way over, well out to the side: the car crosses the
                // frame with the target ahead of it rather than against bare sky.
                var span = along.Length();
                var at = gap.Lip + flat * (span * 0.35f) + right * MathF.Max(24f, span * 0.3f) + new Vector3(0f, 6f + span * 0.12f, 0f);
                Camera(volume, "Side", at, altCam: false, fov: 50f);
            }
        }
        var bands = layout.MarkersOf(MarkerKind.Target).ToArray();
        if (bands.Length > 0)
        {
            var outer = bands[^1];
            var centre = outer.Position;
            var radius = outer.Size.X * 0.5f;
            var ahead = Vector3.Transform(Vector3.UnitZ, outer.Rotation);
            var volume = Volume(root, "Target", centre, outer.Rotation, new Vector3(radius * 2f + 10f, 24f, radius * 2f + 10f));
            var at = chase
                ? centre + ahead * (radius + 12f) + new Vector3(0f, 4f, 0f)
                : centre - ahead * (radius + 18f) + Vector3.Transform(Vector3.UnitX, outer.Rotation) * 14f + new Vector3(0f, 14f, 0f);
            Camera(volume, "Landing", at, altCam: false, fov: chase ? 58f : 48f);
        }
        return root;
    }

    static Quaternion Rotation(Vector3 forward) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));

    static SceneObject Volume(SceneObject root, string name, Vector3 at, Quaternion rotation, Vector3 size)
    {
        var o = new SceneObject(name, root.Transform) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(at, rotation);
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }

    /// <summary>The camera lives on a child of its volume, so the volume's pose and the lens's place are independent.</summary>
    static void Camera(SceneObject volume, string name, Vector3 at, bool altCam, float fov, Vector3? offset = null)
    {
        var lens = new SceneObject(name + " Camera", volume.Transform);
        lens.Transform.Position = at;
        var camera = lens.AddComponent(new VirtualCamera
        {
            Priority = 0,
            FieldOfView = fov,
            LookAtOffset = new Vector3(0f, 0.5f, 0f),
            Binding = FollowBinding.TargetYaw,
            FollowOffset = offset ?? Vector3.Zero,
            Damping = altCam ? 0.25f : 0f,
            // Still until a shake turns it up.
            Noise = new CameraNoise { AmplitudeGain = 0f, FrequencyGain = 2.5f },
        });
        volume.AddComponent(new StuntCamera { _virtualCamera = camera, altCam = altCam });
    }
}
