using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>
/// The intro's fly-over: from high above the target back along the drive and the parkour, down to behind the hero
/// at the start. Near the end the hero gets its controls, and at the end the intro hands the view to the hero's
/// camera.
/// </summary>
static class ObbyIntro
{
    public static Timeline FlyOver(Transform camera, Vector3 start, Vector3 parkourEnd, CourseLayout drive, TimilineScript script,
        float seconds)
    {
        var target = drive.MarkersOf(MarkerKind.Target).First().Position;
        var mid = (start + parkourEnd) * 0.5f;
        var behind = start + new Vector3(0f, 3.2f, -6.5f);
        (float, Vector3, Quaternion)[] keys =
        [
            (0f, target + new Vector3(42f, 36f, 36f), Look(target + new Vector3(42f, 36f, 36f), target)),
            (seconds * 0.3f, parkourEnd + new Vector3(-22f, 16f, 6f), Look(parkourEnd + new Vector3(-22f, 16f, 6f), mid)),
            (seconds * 0.65f, mid + new Vector3(18f, 12f, -10f), Look(mid + new Vector3(18f, 12f, -10f), start)),
            (seconds, behind, Look(behind, start + new Vector3(0f, 1.2f, 4f))),
        ];
        return new Timeline()
            .Path(camera, keys)
            .Signal(seconds - 0.3f, script.OnController)
            .Signal(seconds, script.DisableTimeLine);
    }

    static Quaternion Look(Vector3 from, Vector3 at) => MathX.LookRotation(at - from, Vector3.UnitY);
}
