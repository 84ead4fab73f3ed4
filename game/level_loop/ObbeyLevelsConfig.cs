using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>The obby levels in menu order; entry i is played when the menu's obby index is i. Asset data.</summary>
public sealed class ObbeyLevelsConfig
{
    public required ObbeyLevelLoadData[] LevelDataObbey { get; init; }
}

/// <summary>One obby level: its template (the root carries the level loop and the hero queue), sky and rewards.</summary>
public sealed record ObbeyLevelLoadData : IRewardsData
{
    public required Template Prefab { get; init; }
    public required SceneLook Skybox { get; init; }
    /// <summary>The on-foot camera of this level; unset keeps the scene's.</summary>
    public PlayerCameraSettings? CameraSettings { get; init; }
    public RewardData[] _rewards { get; init; } = [];

    public RewardData[] Rewards => _rewards;
}

/// <summary>The obby loop's own rewards; the level entry's are the ones bound for the banner.</summary>
public sealed class ObbeyLevelLoopConfig : IRewardsData
{
    public int _reward;
    public RewardData[] _rewards = [];

    public int Reward => _reward;

    public RewardData[] Rewards => _rewards;
}
