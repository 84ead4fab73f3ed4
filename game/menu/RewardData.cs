namespace Skyramp.Game.Menu;

/// <summary>The kinds of level reward.</summary>
public enum RewardTypes
{
    Money = 0,
}

/// <summary>One reward of a level. For money <see cref="Value"/> is the coin amount, a decimal integer.</summary>
public sealed record RewardData(RewardTypes Type, string Value)
{
    public RewardData(int type, string value) : this((RewardTypes)type, value) { }
}
