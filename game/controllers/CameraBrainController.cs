using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Switches when the scene's camera brain takes its step: in the physics step while a launched ragdoll is followed,
/// after the frame's updates otherwise.
/// </summary>
public sealed class CameraBrainController : Component
{
    public required CameraBrain _brain;

    /// <summary>Called before a ragdoll is launched.</summary>
    public void SetRagdollMode() => _brain.UpdateInPhysicsStep = true;

    public void SetDefaultMode() => _brain.UpdateInPhysicsStep = false;
}
