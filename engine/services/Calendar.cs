namespace Skyramp.Engine;

/// <summary>The machine's local date, for dates shown or reported; game timing reads <see cref="Time"/>, never this.</summary>
public static class Calendar
{
    public static DateTime LocalNow => DateTime.Now;
}
