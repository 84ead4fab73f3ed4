using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>The reward levels of a progress hook, in ascending order. Asset data.</summary>
public sealed class HookConfig
{
    public required CareerHookData[] data { get; init; }
}

/// <summary>A reward level and the popup it opens; the popup template's root carries a <see cref="Popup"/>.</summary>
public sealed record CareerHookData(Template PopUp, int RewardLevel);
