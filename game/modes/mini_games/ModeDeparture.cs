using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// Waits for the player to leave a mode whose scene reloads in play, on behalf of a load that is already gone: when
/// a scene other than <paramref name="modeScene"/> becomes the active one it reports false once to
/// <paramref name="listeners"/> and stops listening. It holds only those listeners, so the reloads of a long session
/// do not keep their scenes alive while each still owes its departure.
/// </summary>
public sealed class ModeDeparture(GameRuntime runtime, string modeScene, Action<bool> listeners)
{
    public void Listen() => runtime.SceneLoaded += OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        if (Scenes.Active?.Name == modeScene)
            return;
        runtime.SceneLoaded -= OnSceneLoaded;
        listeners(false);
    }
}
