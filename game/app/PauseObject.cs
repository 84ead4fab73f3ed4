using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>A pause screen: while its object is on, the game is silent.</summary>
public sealed class PauseObject : Component
{
    public static event Action? OnPause;

    static PauseObject() => Statics.Register(() => OnPause = null);

    protected override void OnEnable()
    {
        AudioListener.Paused = true;
        OnPause?.Invoke();
    }

    protected override void OnDisable() => AudioListener.Paused = false;
}
