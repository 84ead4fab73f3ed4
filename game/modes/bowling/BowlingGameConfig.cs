using Skyramp.Engine;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>The rules and sounds of a bowling game.</summary>
public sealed class BowlingGameConfig
{
    /// <summary>Frames in one game.</summary>
    public int RoundsCount = 5;

    /// <summary>Seconds from the ragdoll reaching the lane to the throw being scored.</summary>
    public float MaxTimeAfterCollide = 5f;

    /// <summary>Seconds after the launch at which a ragdoll that never reached the lane scores 0.</summary>
    public float MaxTimeNotCollide = 6f;

    public string TwoPinsAudioKey = "";
    public string MorePinsAudioKey = "";
    public string StrikeAudioKey = "";
    public string SpareAudioKey = "";
    public string MissAudioKey = "";

    /// <summary>Seconds after the launch at which the miss sound plays while no pin is down.</summary>
    public float TimeToMissAudio = 4f;

    /// <summary>The level templates; the scene transition's bowling index picks one.</summary>
    public BowlingLevelLoadData[] Levels = [];

    /// <summary>The sideways force, newtons per body, that steering puts on a ragdoll in flight.</summary>
    public float RagdollMoveSpeed = 100f;
}

/// <summary>One bowling level: the template built at each load.</summary>
public sealed class BowlingLevelLoadData
{
    public required Template Prefab;
}
