/*
 * Joins the time scale, which can be set, and the read-only date and holiday behind one ITime.
 * Nothing is cached, so two reads of CurrentDate may differ.
 */
namespace Skyramp.Sdk;

public class TimeFacade : ITime
{
    readonly ITimeScaleState timeScaleState;
    readonly IDateTimeState dateTimeState;

    public TimeFacade(ITimeScaleState timeScaleState, IDateTimeState dateTimeState)
    {
        this.timeScaleState = timeScaleState;
        this.dateTimeState = dateTimeState;
    }

    public float Scale
    {
        get => timeScaleState.Scale;
        set => timeScaleState.Scale = value;
    }

    public DateTime CurrentDate => dateTimeState.CurrentDate;
    public HolidayType CurrentHoliday => dateTimeState.CurrentHoliday;
}
