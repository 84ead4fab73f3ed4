using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The intro of an obby level: a fly-over on the cut-scene camera while the hero stands still. Its signals hand the
/// hero its controls (<see cref="OnController"/>) and end the intro (<see cref="DisableTimeLine"/>); the skip button
/// does both at once. The cursor is free while the intro runs, so that the skip button can be clicked.
/// </summary>
public sealed class TimilineScript : Component
{
    /// <summary>The hero's object, once the level has started.</summary>
    public SceneObject? player;
    public required SceneObject cutCam;
    /// <summary>The on-foot camera's object; the brain takes over from the cut-scene camera when that goes.</summary>
    public SceneObject? playerCam;
    AllCameraManager? _cameraManager;
    /// <summary>The skip button's object, hidden with the intro.</summary>
    public SceneObject? skipButton;

    public void Construct(AllCameraManager cameraManager) => _cameraManager = cameraManager;

    public void Initialize(SceneObject playerCharacter)
    {
        Log.Info($"{playerCharacter.Name}");
        player = playerCharacter;
        _cameraManager?.DisableCharacterCameraRotation();
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        Log.Info("isinitialized");
    }

    /// <summary>Gives the hero its controls back.</summary>
    public void OnController()
    {
        if (player.Exists() && player!.GetComponent<DefaultPersonController>() is { } hero)
            hero.Enabled = true;
    }

    /// <summary>Ends the intro: the on-foot camera orbits again (with the cursor captured) and the cut-scene camera and this object go.</summary>
    public void DisableTimeLine()
    {
        _cameraManager?.EnableCharacterCameraRotation();
        // The cursor was freed for the skip button; the on-foot camera takes it back for mouse look.
        if (_cameraManager?.RigOf(AllCameraManager.CameraMode.Character) is { lockCursor: true } rig)
            rig.LockCursor();
        if (skipButton.Exists())
            skipButton!.SetActive(false);
        cutCam.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void SkipScene()
    {
        OnController();
        DisableTimeLine();
    }

    /// <summary>A signal some intros send; nothing is to be done then.</summary>
    public void DisableController() { }
}
