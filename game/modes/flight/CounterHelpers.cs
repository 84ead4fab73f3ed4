using System.Globalization;

namespace Skyramp.Game.Modes.Flight;

/// <summary>How every flight time is shown: minutes, seconds and hundredths, two digits each.</summary>
public static class CounterHelpers
{
    /// <summary>
    /// "mm:ss:hh". Hundredths are rounded half away from zero; a value that would round to 100 shows as 00 without
    /// carrying into the seconds, so 59.999 reads 00:59:00.
    /// </summary>
    public static string GetTimeFormatFromFloat(float timeValue)
    {
        var minutes = (int)MathF.Floor(timeValue / 60f);
        var seconds = (int)MathF.Floor(timeValue % 60f);
        var hundredths = timeValue * 100f % 100f;
        var shown = hundredths >= 99.5f ? 0 : (int)MathF.Round(hundredths, MidpointRounding.AwayFromZero);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}:{shown:00}");
    }
}
