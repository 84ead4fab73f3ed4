using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>Boosts while held, driving straight ahead at full throttle; letting go also lets go of the move value.</summary>
public sealed class MobileInputNitroButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required MobileInput _input;

    public void OnPointerDown(PointerEvent e) => _input.OnSprint(true);

    public void OnPointerUp(PointerEvent e) => _input.OnSprint(false);
}
