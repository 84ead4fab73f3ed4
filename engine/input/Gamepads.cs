namespace Skyramp.Engine;

/// <summary>The gamepads plugged in now, in the order they arrived; pads plugged in during play join at once.</summary>
public static class Gamepads
{
    public static IReadOnlyList<Gamepad> All => (IReadOnlyList<Gamepad>?)GameRuntime.Current?.Input.Pads ?? [];

    public static int Count => All.Count;
}
