using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// The older pair of cameras, one for heroes and one for cars, each with its list of bodies it may follow. Targeting
/// a body of either list puts that camera in front and aims it at the body's camera point.
/// </summary>
public sealed class CameraMainManager : Component
{
    /// <summary>Priority of the camera in front; the other drops to 0.</summary>
    const int Front = 10;

    public VirtualCamera? characterCamera;
    public VirtualCamera? vehicleCamera;
    CameraVariation? characterCameraVariation;
    CameraVariation? vehicleCameraVariation;
    public Transform[] characterTargets = [];
    public Transform[] vehicleTargets = [];
    public Transform? currentTarget;
    public bool isFollowingCharacter = true;

    protected override void Start()
    {
        characterCameraVariation = characterCamera?.GetComponent<CameraVariation>();
        vehicleCameraVariation = vehicleCamera?.GetComponent<CameraVariation>();
        SwitchToNextActiveTarget();
    }

    /// <summary>
    /// A hero is followed at its "PlayerCameraRoot" point and a car at its "FollowCam" point; a body of neither list
    /// only becomes the current target.
    /// </summary>
    public void SetCameraTarget(Transform? target)
    {
        if (target == null)
            return;
        currentTarget = target;
        if (characterTargets.Contains(target))
        {
            isFollowingCharacter = true;
            Aim(characterCamera, vehicleCamera, characterCameraVariation, target, "PlayerCameraRoot");
        }
        else if (vehicleTargets.Contains(target))
        {
            isFollowingCharacter = false;
            Aim(vehicleCamera, characterCamera, vehicleCameraVariation, target, "FollowCam");
        }
    }

    static void Aim(VirtualCamera? front, VirtualCamera? back, CameraVariation? variation, Transform target, string point)
    {
        if (front != null)
            front.Priority = Front;
        if (back != null)
            back.Priority = 0;
        var root = target.Find(point);
        if (front != null)
        {
            front.Follow = root;
            front.LookAt = target;
        }
        if (variation != null)
        {
            variation.cameraTarget = root;
            variation.player = target;
        }
    }

    /// <summary>Follows the first hero of the list that is present and active.</summary>
    public void SwitchToNextActiveTarget()
    {
        if (!isFollowingCharacter)
            isFollowingCharacter = true;
        foreach (var target in characterTargets)
        {
            if (target.Exists() && target.SceneObject.ActiveInHierarchy)
            {
                SetCameraTarget(target);
                return;
            }
        }
    }
}
