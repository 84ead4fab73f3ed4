using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>
/// A fixed camera along a course, inside its own trigger volume: it takes the view while something is in the volume
/// (priority 200, above every rig) and gives it back when something leaves. It always aims at the car it was given;
/// with <see cref="altCam"/> it also rides along with it.
/// </summary>
public sealed class StuntCamera : Component
{
    /// <summary>Above every player rig, so the stunt camera wins while its volume is entered.</summary>
    public const int ActivePriority = 200;

    public required VirtualCamera _virtualCamera;
    public bool altCam;

    public VirtualCamera VirtualCamera => _virtualCamera;

    public void SetTarget(Transform target)
    {
        if (altCam)
            _virtualCamera.Follow = target;
        _virtualCamera.LookAt = target;
    }

    protected override void OnTriggerEnter(Collider other) => _virtualCamera.Priority = ActivePriority;

    /// <summary>Any leaver drops it, even while another collider is still inside.</summary>
    protected override void OnTriggerExit(Collider other) => _virtualCamera.Priority = 0;
}
