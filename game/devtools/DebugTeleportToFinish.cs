using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.DevTools;

/// <summary>A teleport button kept for the level's layout; the teleport itself does nothing.</summary>
public sealed class DebugTeleportToFinish : Component
{
    public required Button debugButton;
    OutOfBoundsTrigger? _outOfBoundsTrigger;

    public OutOfBoundsTrigger? OutOfBounds => _outOfBoundsTrigger;

    protected override void Start()
    {
        _outOfBoundsTrigger = Scenes.FindComponent<OutOfBoundsTrigger>();
        debugButton.OnClick += Teleport;
    }

    public void Teleport() { }
}
