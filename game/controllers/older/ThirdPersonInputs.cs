using System.Collections;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers.Older;

/// <summary>
/// What the older hero wants this frame: filled by the player input beside it, or by the older on-screen controls
/// through the setters. Also owns the cursor state that the older scenes lock and free.
/// </summary>
public sealed class ThirdPersonInputs : Component, IPlayerInputMessages
{
    public Vector2 move;
    public Vector2 look;
    public bool jump;
    public bool sprint;
    /// <summary>Walk at the stick's tilt rather than always at full speed.</summary>
    public bool analogMovement;
    /// <summary>Whether the older scenes want the cursor locked; read when play resumes after a pause.</summary>
    public static bool cursorLocked;
    /// <summary>Take look from the player input; off, only the on-screen controls turn the camera.</summary>
    public bool cursorInputForLook;

    static ThirdPersonInputs() => Statics.Register(() => cursorLocked = false);

    public void OnMove(Vector2 value) => MoveInput(value);

    public void OnLook(Vector2 value)
    {
        if (cursorInputForLook)
            LookInput(value);
    }

    public void OnJump(bool value) => JumpInput(value);

    public void OnSprint(bool value) => SprintInput(value);

    public void MoveInput(Vector2 newMoveDirection) => move = newMoveDirection;

    public void LookInput(Vector2 newLookDirection) => look = newLookDirection;

    public void JumpInput(bool newJumpState) => jump = newJumpState;

    public void SprintInput(bool newSprintState) => sprint = newSprintState;

    /// <summary>Locks and hides the cursor, or frees and shows it.</summary>
    public void SetCursorState(bool newState)
    {
        Cursor.LockState = newState ? CursorLockMode.Locked : CursorLockMode.None;
        Cursor.Visible = !newState;
        Log.Info("Cursor state set to: " + (newState ? "Locked" : "None") + ", Cursor visible: " + Cursor.Visible);
    }

    /// <summary>Applies <see cref="cursorLocked"/> on the next frame, after whatever freed the cursor this one.</summary>
    public void ToggleCursorState() => StartRoutine(ApplyNextFrame());

    IEnumerator ApplyNextFrame()
    {
        yield return null;
        SetCursorState(cursorLocked);
        Log.Info("Cursor state toggled. Cursor locked: " + cursorLocked);
    }
}
