namespace Skyramp.Game.Controllers;

/// <summary>What happens when something leaves the play area; each mode hands its own to its volumes.</summary>
public interface IOutOfBoundsLogic
{
    void HandleLogic();
}
