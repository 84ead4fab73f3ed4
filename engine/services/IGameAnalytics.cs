namespace Skyramp.Engine;

/// <summary>Game analytics, which the game only starts.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }
    void Initialize();
}
