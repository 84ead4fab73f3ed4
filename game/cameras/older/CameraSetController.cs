using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// A named set of virtual cameras under one parent: the follow camera behind the car, two stunt cameras and a drift
/// camera. Aims them all at a car, and eases the follow (and drift) camera's lens for effects.
/// </summary>
public sealed class CameraSetController : Component
{
    /// <summary>Its direct children hold the set's virtual cameras.</summary>
    public SceneObject? cameraParent;
    public VirtualCamera? followCamCamera;
    public VirtualCamera? stuntCam1;
    public VirtualCamera? stuntCam2;
    public VirtualCamera? driftCam;
    Routine? fovCoroutine;

    public VirtualCamera? FollowCamera => followCamCamera;

    /// <summary>The first stunt camera for 0, the second for any other index.</summary>
    public VirtualCamera? GetStuntCam(int index) => index == 0 ? stuntCam1 : stuntCam2;

    /// <summary>
    /// Aims every camera of the set at <paramref name="car"/>. The follow camera rides the car's "FollowCam" point and
    /// is left alone on a car without one; the second stunt camera and the drift camera ride the car itself.
    /// </summary>
    public void AssignCameraTargets(SceneObject car)
    {
        if (cameraParent == null)
            return;
        foreach (var child in cameraParent.Transform.Children)
        {
            if (child.SceneObject.GetComponent<VirtualCamera>() is not { } camera)
                continue;
            if (camera == followCamCamera)
            {
                if (car.Transform.Find("FollowCam") is { } point)
                {
                    camera.Follow = point;
                    camera.LookAt = car.Transform;
                }
                continue;
            }
            camera.LookAt = car.Transform;
            if (camera == stuntCam2 || camera == driftCam)
                camera.Follow = car.Transform;
        }
    }

    /// <summary>The follow camera follows and looks at <paramref name="target"/>.</summary>
    public void AssignCameraTargets(Transform target)
    {
        if (followCamCamera == null)
            return;
        followCamCamera.Follow = target;
        followCamCamera.LookAt = target;
    }

    public void ResetCameraTargets()
    {
        if (cameraParent == null)
            return;
        foreach (var camera in cameraParent.GetComponentsInChildren<VirtualCamera>(includeInactive: true))
        {
            camera.Follow = null;
            camera.LookAt = null;
        }
    }

    public float GetCurrentFOV() => followCamCamera?.FieldOfView ?? 0f;

    public void ImmediatelyChangeFollowCamFOV(float FOV)
    {
        StopRoutine(fovCoroutine);
        if (followCamCamera != null)
            followCamCamera.FieldOfView = FOV;
    }

    /// <summary>Eases the lens to <paramref name="targetFOV"/> over <paramref name="duration"/> seconds and keeps it there.</summary>
    public void ChangeFollowCamFOV(float targetFOV, float duration)
    {
        if (followCamCamera == null)
            return;
        StopRoutine(fovCoroutine);
        fovCoroutine = StartRoutine(EaseFov(targetFOV, duration, stayAtTarget: true));
    }

    /// <summary>Holds the lens where it is now, then eases it back there: ends any running ease.</summary>
    public void ResetFOVToOriginal(float duration)
    {
        if (followCamCamera == null)
            return;
        StopRoutine(fovCoroutine);
        fovCoroutine = StartRoutine(EaseFov(GetCurrentFOV(), duration, stayAtTarget: false));
    }

    IEnumerator EaseFov(float targetFOV, float duration, bool stayAtTarget)
    {
        var start = followCamCamera!.FieldOfView;
        for (var t = 0f; t < duration;)
        {
            t += Time.DeltaTime;
            SetLens(start + (targetFOV - start) * Math.Clamp(t / duration, 0f, 1f));
            yield return null;
        }
        SetLens(targetFOV);
        if (stayAtTarget)
            yield break;
        yield return Wait.Seconds(duration);
        for (var t = 0f; t < duration;)
        {
            t += Time.DeltaTime;
            SetLens(targetFOV + (start - targetFOV) * Math.Clamp(t / duration, 0f, 1f));
            yield return null;
        }
        SetLens(start);
    }

    void SetLens(float fov)
    {
        if (followCamCamera.Exists())
            followCamCamera!.FieldOfView = fov;
        if (driftCam.Exists())
            driftCam!.FieldOfView = fov;
    }
}
