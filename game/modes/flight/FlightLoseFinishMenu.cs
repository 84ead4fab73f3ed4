using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>The menu of a lost attempt: the times and the try-again button, no coins.</summary>
public sealed class FlightLoseFinishMenu : FlightFinishMenu
{
    public override void Initialize(float time, Transform canvasTransform)
    {
        DefaultInitialize(time);
        Localize(_labelText, "Flight Label Play again");
    }
}
