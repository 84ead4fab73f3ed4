using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The game's sounds, synthesised on first use and then kept. All are short, start and end at silence (loops join
/// end to start instead) and are matched in level, so volumes set by game code mean the same for each.
/// </summary>
public static class SoundBank
{
    /// <summary>Loudness every clip is matched to (RMS of its loudest 50 ms), leaving the mixer headroom for overlaps.</summary>
    internal const float Loudness = 0.14f;

    /// <summary>Peak no clip exceeds, about −6 dBFS.</summary>
    internal const float PeakLimit = 0.5f;

    static readonly Lazy<AudioClip> EngineClip = Make("engine", VehicleSounds.Engine);
    static readonly Lazy<AudioClip> GearClip = Make("gear", VehicleSounds.Gear);
    static readonly Lazy<AudioClip> SkidClip = Make("skid", VehicleSounds.Skid);
    static readonly Lazy<AudioClip> DoorClip = Make("door", VehicleSounds.Door);
    static readonly Lazy<AudioClip> CrashClip = Make("crash", VehicleSounds.Crash);
    static readonly Lazy<AudioClip> StepsClip = Make("steps", HeroSounds.Steps);
    static readonly Lazy<AudioClip> StepBClip = Make("step-b", HeroSounds.StepB);
    static readonly Lazy<AudioClip> StepCClip = Make("step-c", HeroSounds.StepC);
    static readonly Lazy<AudioClip> LandClip = Make("land", HeroSounds.Land);
    static readonly Lazy<AudioClip> JumpClip = Make("jump", HeroSounds.Jump);
    static readonly Lazy<AudioClip> WindClip = Make("wind", HeroSounds.Wind);
    static readonly Lazy<AudioClip> RingClip = Make("ring", RewardSounds.Ring);
    static readonly Lazy<AudioClip> FanfareClip = Make("fanfare", RewardSounds.Fanfare);
    static readonly Lazy<AudioClip> FailureClip = Make("failure", RewardSounds.Failure);
    static readonly Lazy<AudioClip> CoinsClip = Make("coins", RewardSounds.Coins);
    static readonly Lazy<AudioClip> PinsClip = Make("pins", RewardSounds.Pins);
    static readonly Lazy<AudioClip> ClickClip = Make("click", RewardSounds.Click);

    /// <summary>Seamless 1 s engine loop at idle; the engine's pitch raises it with revs.</summary>
    public static AudioClip Engine => EngineClip.Value;

    /// <summary>A gear change, exactly 1 s: the car reads its playing state to time the shift.</summary>
    public static AudioClip Gear => GearClip.Value;

    /// <summary>Seamless tyre-squeal loop.</summary>
    public static AudioClip Skid => SkidClip.Value;

    public static AudioClip Door => DoorClip.Value;

    public static AudioClip Crash => CrashClip.Value;

    /// <summary>One footstep.</summary>
    public static AudioClip Steps => StepsClip.Value;

    /// <summary>Three different footsteps, to pick from one step to the next.</summary>
    public static IReadOnlyList<AudioClip> Footsteps => [Steps, StepBClip.Value, StepCClip.Value];

    public static AudioClip Jump => JumpClip.Value;

    /// <summary>A hero landing on both feet.</summary>
    public static AudioClip Land => LandClip.Value;

    /// <summary>Seamless 2 s loop of rushing air.</summary>
    public static AudioClip Wind => WindClip.Value;

    /// <summary>Chime for passing through a ring.</summary>
    public static AudioClip Ring => RingClip.Value;

    /// <summary>Level won.</summary>
    public static AudioClip Fanfare => FanfareClip.Value;

    /// <summary>Level lost.</summary>
    public static AudioClip Failure => FailureClip.Value;

    /// <summary>Money spent or collected.</summary>
    public static AudioClip Coins => CoinsClip.Value;

    /// <summary>Bowling pins knocked down.</summary>
    public static AudioClip Pins => PinsClip.Value;

    /// <summary>A button press.</summary>
    public static AudioClip Click => ClickClip.Value;

    internal static IReadOnlyList<AudioClip> All =>
        [Engine, Gear, Skid, Door, Crash, Steps, StepBClip.Value, StepCClip.Value, Jump, Land, Wind, Ring, Fanfare, Failure, Coins, Pins, Click];

    internal static IReadOnlyList<AudioClip> Loops => [Engine, Skid, Wind];

    static readonly Lazy<AudioClip>[] Recipes =
    [
        EngineClip, GearClip, SkidClip, DoorClip, CrashClip, StepsClip, StepBClip, StepCClip, LandClip, JumpClip, WindClip,
        RingClip, FanfareClip, FailureClip, CoinsClip, PinsClip, ClickClip,
    ];

    /// <summary>
    /// Starts synthesising every clip on worker threads, as the game starts: together they take a tenth of a second or
    /// more, which the first scene to play them would otherwise spend in its load. A clip asked for before its worker
    /// is done waits for it; none is made twice.
    /// </summary>
    public static void SynthesiseAhead()
    {
        foreach (var recipe in Recipes)
        {
            if (!recipe.IsValueCreated)
                _ = Task.Run(() => recipe.Value);
        }
    }

    static Lazy<AudioClip> Make(string name, Func<float[]> recipe) => new(() =>
    {
        var samples = recipe();
        SynthMix.MatchLevel(samples, Loudness, PeakLimit);
        return SynthMix.ToClip(name, samples);
    });
}
