namespace Skyramp.Game.Controllers;

/// <summary>
/// The texts tuning presets are named with and chosen by. A car's presets are named "{car}_CLevel_{n}" for career
/// level n, "{car}_Training" and "{car}_City"; a mode asks for a part of that name, and the first preset whose name
/// contains it is applied.
/// </summary>
public static class PresetNames
{
    public const string CareerPrefix = "CLevel_";
    public const string Training = "_Training";
    public const string City = "_City";
    /// <summary>The first level's text, the fallback of a name without a level number.</summary>
    public const string FirstCareerLevel = "CLevel_1";
    /// <summary>What training asks for to hand its cars back the first level's tuning.</summary>
    public const string FirstCareerLevelPreset = "_CLevel_1";

    /// <summary>The text of career level <paramref name="number"/>'s presets (1-based): "CLevel_3" for the third.</summary>
    public static string Career(int number) => CareerPrefix + number;
}
