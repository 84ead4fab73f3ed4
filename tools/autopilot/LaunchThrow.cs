using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Throws the hero from the car in the launch zone as a player does: holds Space once the throw button shows,
/// watches the power bar, the car and the speedometer, and lets go when the throw made a reaction time later would
/// come down within <see cref="Tolerance"/> metres of <see cref="Target"/>. A thrower with no target holds nothing,
/// and the auto-launch volume throws for it.
/// </summary>
public sealed class LaunchThrow(VirtualPlayer player, UiSystem ui, LaunchAim aim, Transform car, Transform spawnPoint)
{
    /// <summary>Where the hero should come down; none throws nothing.</summary>
    public Vector3? Target { get; init; }
    public float Tolerance { get; init; } = 1f;
    public required float MeterSpeed { get; init; }
    public required float SlowedTimeScale { get; init; }

    float _lastPower = -1f;
    bool _rising = true;

    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The throw's predicted landing at the last look, for the record.</summary>
    public Vector3 Predicted { get; private set; }

    /// <summary>Looks and decides once; true once the throw is let go.</summary>
    public bool Step()
    {
        if (Released || Target is not { } target)
            return Released;
        if (!Pressed)
        {
            if (ui.Shows("LaunchButton"))
            {
                player.Press(Key.Space);
                Pressed = true;
            }
            return false;
        }
        if (ui.Find("PowerFill")?.GetComponent<Image>() is not { } bar || !ui.Shows("PowerFill"))
            return false;
        var power = Math.Clamp((bar.FillAmount - 0.03f) / 0.97f, 0f, 1f);
        if (_lastPower >= 0f && power != _lastPower)
            _rising = power > _lastPower;
        _lastPower = power;
        // Where the bar and the car will be when the hand acts.
        var progress = _rising ? power * 0.5f : 1f - power * 0.5f;
        var later = (progress + MeterSpeed * VirtualPlayer.ReactionTime) % 1f;
        var willBe = 1f - MathF.Abs(1f - 2f * later);
        var speed = Speed();
        var moved = car.Forward * (speed * SlowedTimeScale * VirtualPlayer.ReactionTime);
        Predicted = aim.Landing(spawnPoint.Position + moved, Vector3.Normalize(car.Forward with { Y = 0f }), willBe, speed);
        if (Vector3.Distance(Predicted with { Y = 0f }, target with { Y = 0f }) > Tolerance)
            return false;
        player.Release(Key.Space);
        Released = true;
        return true;
    }

    /// <summary>The speedometer's figure, m/s.</summary>
    float Speed() =>
        ui.Find("Speedometer")?.Transform.Find("Figure")?.SceneObject.GetComponentInChildren<Text>() is { } figure
        && float.TryParse(figure.Value, System.Globalization.CultureInfo.InvariantCulture, out var v)
            ? v
            : 0f;
}
