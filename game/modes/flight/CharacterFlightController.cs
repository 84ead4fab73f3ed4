using Skyramp.Game.Cameras;

namespace Skyramp.Game.Modes.Flight;

/// <summary>The glider the flight launches: it gets its settings and the glider camera rig in one call.</summary>
public sealed class CharacterFlightController : GliderBody
{
    float _defaultFov;
    float _sprintFov;
    float _fovTransitionSpeed;

    /// <summary>The fields of view it was handed; the rig's own values drive the view.</summary>
    public (float Default, float Sprint, float TransitionSpeed) Fov => (_defaultFov, _sprintFov, _fovTransitionSpeed);

    public void Initialize(FlightControllerConfig config, FlightCameraController? flightCameraController)
    {
        UseCamera(flightCameraController);
        _defaultFov = config.DefaultFlight.Fov;
        _sprintFov = config.SprintFlight.Fov;
        _fovTransitionSpeed = config.FovTransitionSpeed;
        Configure(config);
    }

    public override void Enable() { }
}
