using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Input;

/// <summary>
/// The older heroes' on-screen controls: one canvas that speaks to every hero of the scene at once. What its stick,
/// look zone and buttons report is written into the input record of each "Player"-tagged hero it knows, switched
/// off or not, so the hero whose turn comes next walks off with the same thumb.
/// </summary>
public sealed class UICanvasControllerInput : Component
{
    public const string PlayerTag = "Player";

    public readonly List<ThirdPersonInputs> allPlayerInputs = [];

    protected override void Awake() => CollectPlayerInputs();

    /// <summary>A thumb still down as the controls go away sends no release: the heroes let go here instead.</summary>
    protected override void OnDisable()
    {
        VirtualMoveInput(Vector2.Zero);
        VirtualLookInput(Vector2.Zero);
        VirtualJumpInput(false);
        VirtualSprintInput(false);
    }

    /// <summary>
    /// Adds, in scene order, the record of every object tagged "Player" under the active scene's roots, inactive ones
    /// included; records already known are kept once.
    /// </summary>
    public void CollectPlayerInputs()
    {
        if (Scenes.Active is not { } scene)
            return;
        foreach (var root in scene.Roots)
            Collect(root.Transform);
    }

    void Collect(Transform t)
    {
        if (t.SceneObject.CompareTag(PlayerTag) && t.SceneObject.GetComponent<ThirdPersonInputs>() is { } input)
            AddPlayerInput(input);
        foreach (var child in t.Children)
            Collect(child);
    }

    public void VirtualMoveInput(Vector2 virtualMoveDirection)
    {
        foreach (var input in allPlayerInputs)
            input.MoveInput(virtualMoveDirection);
    }

    public void VirtualLookInput(Vector2 virtualLookDirection)
    {
        foreach (var input in allPlayerInputs)
            input.LookInput(virtualLookDirection);
    }

    public void VirtualJumpInput(bool virtualJumpState)
    {
        foreach (var input in allPlayerInputs)
            input.JumpInput(virtualJumpState);
    }

    public void VirtualSprintInput(bool virtualSprintState)
    {
        foreach (var input in allPlayerInputs)
            input.SprintInput(virtualSprintState);
    }

    public void AddPlayerInput(ThirdPersonInputs input)
    {
        if (!allPlayerInputs.Contains(input))
            allPlayerInputs.Add(input);
    }

    public void RemovePlayerInput(ThirdPersonInputs input) => allPlayerInputs.Remove(input);

    public void ClearInputs() => allPlayerInputs.Clear();
}
