using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Keyboard hands whose way into a car is a button on the screen: with the mouse captured by the camera, Tab frees
/// it first, then the button is clicked where it shows.
/// </summary>
public sealed class ClickToGetIn(KeyboardPilot keys, VirtualPlayer player, UiSystem ui) : IRunHands
{
    public bool WalkTo(Vector3 hero, Vector3 camera, Vector3 target, float near) => keys.WalkTo(hero, camera, target, near);

    public bool GetIn(string button)
    {
        if (player.IsBusy)
            return false;
        if (Cursor.LockState != CursorLockMode.None)
        {
            player.Tap(Key.Tab);
            return false;
        }
        if (!ui.TryGetClickPoint(button, out var point))
            return false;
        player.Click(point);
        return true;
    }

    public bool Drive(Transform car, IReadOnlyList<Vector3> route, IReadOnlyList<float>? speeds, IReadOnlyList<bool>? airborne) =>
        ((IRunHands)keys).Drive(car, route, speeds, airborne);

    public void LetGo() => keys.LetGo();
}
