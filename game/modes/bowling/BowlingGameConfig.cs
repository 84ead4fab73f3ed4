using Skyramp.Engine;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>The bowling lane's tuning, sounds and levels; also gives a thrown ragdoll its sideways push. Asset data.</summary>
public sealed class BowlingGameConfig
{
    /// <summary>Frames in one game.</summary>
    public int RoundsCount = 5;
    /// <summary>Seconds after the ragdoll reaches the lane at which the throw is scored.</summary>
    public float MaxTimeAfterCollide = 4f;
    /// <summary>Seconds after the launch at which a ragdoll that never reached the lane scores 0.</summary>
    public float MaxTimeNotCollide = 8f;
    public string TwoPinsAudioKey = "";
    public string MorePinsAudioKey = "";
    public string StrikeAudioKey = "";
    public string SpareAudioKey = "";
    public string MissAudioKey = "";
    /// <summary>Seconds after the launch at which the miss sound plays if no pin is down.</summary>
    public float TimeToMissAudio = 5f;
    public BowlingLevelLoadData[] Levels = [];
    /// <summary>The sideways force the player puts on a flying ragdoll, N on the whole figure.</summary>
    public float RagdollMoveSpeed = 300f;
}

/// <summary>The template of one bowling level.</summary>
public sealed record BowlingLevelLoadData(Template Prefab);
