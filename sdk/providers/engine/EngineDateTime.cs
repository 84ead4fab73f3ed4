/*
 * Reads the local calendar time afresh on each access and reports no holiday.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public class EngineDateTime : IDateTimeState
{
    public DateTime CurrentDate => Calendar.LocalNow;

    public HolidayType CurrentHoliday => HolidayType.None;
}
