namespace Skyramp.Engine;

/// <summary>
/// Process-wide fields register a reset here. The engine runs every reset when a game shuts down, so that a
/// test can start the game again inside one process without classes carrying reset-for-tests methods.
/// </summary>
public static class Statics
{
    static readonly List<Action> Resets = [];

    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = [.. Resets];
        // One failing reset (a file that cannot be closed on a full disk) must not keep the others from running.
        foreach (var reset in all)
            GameRuntime.Guard(reset);
    }
}
