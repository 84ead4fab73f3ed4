using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Watches the swinging arms beside an on-foot route (objects tagged "Obstacle" with an arm "SweeperArm" pointing
/// along its -x) and says when a stretch of the route may be run: the arm nearest the stretch has just swung off it
/// and is turning away. The arm's turning sense is learnt by watching it from frame to frame.
/// </summary>
public sealed class SweeperWatch
{
    /// <summary>Metres from the pivot to the arm's tip, and the margin kept from it for the hero's body.</summary>
    readonly float _reach;
    const float BodyMargin = 0.6f;
    /// <summary>Degrees past the stretch the arm must have turned before the run starts, and the latest it may be.</summary>
    const float AfterMin = 3f;
    const float AfterMax = 48f;
    const int Samples = 40;

    readonly Dictionary<SceneObject, float> _lastYaw = [];
    readonly Dictionary<SceneObject, float> _sense = [];

    public SweeperWatch(float reach) => _reach = reach;

    /// <summary>Call once a frame, so that each arm's turning sense is known when it is needed.</summary>
    public void Look()
    {
        foreach (var sweeper in Scenes.FindWithTag("Obstacle"))
        {
            if (Arm(sweeper) is not { } arm)
                continue;
            var yaw = Yaw(arm);
            if (_lastYaw.TryGetValue(sweeper, out var last) && MathF.Abs(MathX.DeltaAngle(last, yaw)) > 0.01f)
                _sense[sweeper] = MathF.Sign(MathX.DeltaAngle(last, yaw));
            _lastYaw[sweeper] = yaw;
        }
    }

    /// <summary>True when no arm can reach the stretch, or the one that can has just left it turning away.</summary>
    public bool Clear(Vector3 from, Vector3 to)
    {
        Look();
        foreach (var sweeper in Scenes.FindWithTag("Obstacle"))
        {
            if (Arm(sweeper) is not { } arm || Swept(sweeper.Transform.Position, from, to) is not var (low, high))
                continue;
            if (!_sense.TryGetValue(sweeper, out var sense))
                return false;
            var yaw = Yaw(arm);
            var past = sense > 0 ? MathX.DeltaAngle(high, yaw) : MathX.DeltaAngle(yaw, low);
            if (past is < AfterMin or > AfterMax)
                return false;
        }
        return true;
    }

    /// <summary>The yaws, lowest and highest, at which an arm round <paramref name="pivot"/> lies over the stretch.</summary>
    (float Low, float High)? Swept(Vector3 pivot, Vector3 from, Vector3 to)
    {
        float? centre = null;
        float low = 0f, high = 0f;
        for (var i = 0; i <= Samples; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)Samples) - pivot;
            if (new Vector2(at.X, at.Z).Length() > _reach + BodyMargin)
                continue;
            var yaw = MathF.Atan2(at.X, at.Z) * MathX.Rad2Deg;
            centre ??= yaw;
            var relative = MathX.DeltaAngle(centre.Value, yaw);
            low = MathF.Min(low, relative);
            high = MathF.Max(high, relative);
        }
        return centre is { } c ? (c + low, c + high) : null;
    }

    static Transform? Arm(SceneObject sweeper) => sweeper.Transform.Find("SweeperArm");

    /// <summary>The yaw the arm points along, degrees, as the route's points are measured.</summary>
    static float Yaw(Transform arm)
    {
        var along = Vector3.Transform(-Vector3.UnitX, arm.Rotation);
        return MathF.Atan2(along.X, along.Z) * MathX.Rad2Deg;
    }
}
