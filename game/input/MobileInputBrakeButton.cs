/*
 * Turns pointer presses into brake state on a MobileInput: down sets it and up clears it.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>Brakes while held.</summary>
public sealed class MobileInputBrakeButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required MobileInput _input;

    public void OnPointerDown(PointerEvent e) => _input.OnBrake(true);

    public void OnPointerUp(PointerEvent e) => _input.OnBrake(false);
}
