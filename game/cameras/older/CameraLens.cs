using Skyramp.Engine;

namespace Skyramp.Game.Cameras.Older;

/// <summary>
/// What both older look cameras share: the cursor they lock at start, toggle with Tab or Escape and catch again at a
/// click on the play area, and a lens that widens toward a run's field of view and narrows back at a walk.
/// </summary>
public abstract class CameraLens : Component
{
    public VirtualCamera? virtualCamera;
    /// <summary>The newer camera of the pair; takes the turn of the body when present.</summary>
    public VirtualCamera? virtualCameraNew;
    public Transform? cameraTarget;
    public Transform? rotationBody;
    /// <summary>Turn while the game is paused too.</summary>
    public bool _ignoredTimeScale;
    /// <summary>Degrees per unit of the mouse axes.</summary>
    public float mouseSensitivity = 5f;
    /// <summary>Fields of view at a run and at a walk, degrees.</summary>
    public float sprintFOV = 45f;
    public float walkFOV = 30f;
    /// <summary>Share of the gap to the target field of view closed per second.</summary>
    public float fovTransitionSpeed = 5f;
    /// <summary>Pitch limits, degrees.</summary>
    public float topClamp = 70f;
    public float bottomClamp = -30f;
    public bool lockCursor = true;
    protected float _cameraTargetYaw;
    protected float _cameraTargetPitch;
    public bool _rightMousePressed;
    protected bool _isCursorLocked = true;
    protected bool _shouldRotate = true;

    protected override void Start()
    {
        if (lockCursor && !Platform.IsMobile && Cursor.LockState != CursorLockMode.None)
        {
            Cursor.LockState = CursorLockMode.Locked;
            Cursor.Visible = false;
            _isCursorLocked = true;
        }
    }

    protected override void Update()
    {
        if (!_shouldRotate)
            return;
        if ((Keyboard.WasPressed(Key.Tab) || Keyboard.WasPressed(Key.Escape)) && Cursor.ClaimFlip())
        {
            var lockNow = Cursor.LockState == CursorLockMode.None;
            Cursor.LockState = lockNow ? CursorLockMode.Locked : CursorLockMode.None;
            Cursor.Visible = !lockNow;
            _isCursorLocked = lockNow;
        }
        else if (lockCursor && !Platform.IsMobile && Cursor.PlayAreaClicked && !Cursor.HeldFree)
        {
            Cursor.LockState = CursorLockMode.Locked;
            Cursor.Visible = false;
            _isCursorLocked = true;
        }
    }

    public void UnlockCursor()
    {
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        _isCursorLocked = false;
    }

    public void StopRotation() => _shouldRotate = false;

    public void StartRotation() => _shouldRotate = true;

    /// <summary>Eases the lens toward the run's field of view above <paramref name="walkSpeed"/>, else the walk's.</summary>
    public void AdjustFOV(float speed, float walkSpeed) => EaseLens(speed > walkSpeed ? sprintFOV : walkFOV);

    /// <summary>As <see cref="AdjustFOV"/>, wider for a car: 25 degrees more at speed and 30 more slow.</summary>
    public void AdjustFOVtoCar(float speed, float walkSpeed) => EaseLens(speed > walkSpeed ? sprintFOV + 25f : walkFOV + 30f);

    void EaseLens(float target)
    {
        var k = Math.Clamp(Time.DeltaTime * fovTransitionSpeed, 0f, 1f);
        if (virtualCamera != null)
            virtualCamera.FieldOfView += (target - virtualCamera.FieldOfView) * k;
        if (virtualCameraNew != null)
            virtualCameraNew.FieldOfView += (target - virtualCameraNew.FieldOfView) * k;
    }
}
