/*
 * Separates the settable time scale from the read-only date and holiday; ITime joins both.
 */
namespace Skyramp.Sdk;

public interface ITimeScaleState
{
    float Scale { get; set; }
}

public interface IDateTimeState
{
    DateTime CurrentDate { get; }
    HolidayType CurrentHoliday { get; }
}

public interface ITime : ITimeScaleState, IDateTimeState
{
}
