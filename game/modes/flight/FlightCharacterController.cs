using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The older glider of the input system: it flies as <see cref="CharacterFlightController"/> does, but its camera
/// rig comes separately through <see cref="SetCamera"/>, it keeps no fields of view, and it cannot be switched back on.
/// </summary>
public sealed class FlightCharacterController : GliderBody
{
    /// <summary>Wind and camera set it was built with; flying reads neither.</summary>
    public ParticleSystem? _windParticle;
    public SceneObject? _cameraSet;

    public void Initialize(FlightControllerConfig config) => Configure(config);

    public void SetCamera(FlightCameraController flightCameraController) => UseCamera(flightCameraController);

    public override void Enable() => throw new NotImplementedException();
}
