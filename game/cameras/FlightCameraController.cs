using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>The glider rig: its own virtual camera follows the glider and widens while the player sprints.</summary>
public sealed class FlightCameraController : DefaultCameraController
{
    public VirtualCamera? _flightVirtualCamera;
    public Transform? _sprintWindParticle;

    /// <summary>Field of view while sprinting and otherwise, degrees.</summary>
    public float _sprintFov = 60f;
    public float _defaultFov = 50f;

    /// <summary>Share of the remaining gap closed per second.</summary>
    public float _fovTransitionSpeed = 5f;

    public override void SetTarget(Transform? target)
    {
        if (_flightVirtualCamera != null)
        {
            _flightVirtualCamera.Follow = target;
            _flightVirtualCamera.LookAt = target;
        }
        cameraTarget = target;
    }

    /// <summary>Called by the glider once a frame: eases the lens toward the sprint or the plain field of view.</summary>
    public void ChangeFov()
    {
        if (_flightVirtualCamera == null)
            return;
        var target = _input is { IsSprint: true } ? _sprintFov : _defaultFov;
        var fov = _flightVirtualCamera.FieldOfView;
        _flightVirtualCamera.FieldOfView = fov + (target - fov) * Math.Clamp(_fovTransitionSpeed * Time.DeltaTime, 0f, 1f);
    }

    public void HandleParticlePosition()
    {
        if (_sprintWindParticle.Exists())
            _sprintWindParticle!.Position = Transform.Position;
    }
}
