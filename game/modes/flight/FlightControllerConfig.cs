namespace Skyramp.Game.Modes.Flight;

/// <summary>One way of gliding: horizontal speed (m/s), vertical speed (m/s, negative descends) and field of view (degrees).</summary>
public sealed record CharacterFlightData(float Speed, float Gravity, float Fov);

/// <summary>The settings every glider shares.</summary>
public sealed class FlightControllerConfig
{
    public required CharacterFlightData DefaultFlight { get; init; }
    public required CharacterFlightData SprintFlight { get; init; }

    /// <summary>Per second: how fast the horizontal speed eases toward its target.</summary>
    public float SpeedChangeRate { get; init; } = 10f;

    /// <summary>Seconds the heading takes to follow the input.</summary>
    public float RotationSmoothTime { get; init; } = 0.12f;

    public float FovTransitionSpeed { get; init; } = 5f;
}
