using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The developer's corner of the flight scene, built only under the editor flag: it finds the scene's mode handler
/// and, with an end popup beside it, says how the run ended against the best time the visit opened with. Its two
/// shortcuts were never wired to anything and do nothing.
/// </summary>
public sealed class FlightModeDevConsole : Component
{
    public required Text _timeResultInputField;
    public CharacterComponents? _character;
    public Transform? _carComponents;
    public Template? _spawnFlightCharacter;
    public bool _enabled = true;
    public EndFlightPopUp? _endFlightPopUp;
    FlightModeHandler? _flightModeHandler;
    SaveLoadManager _saveLoadManager = null!;
    float _bestBefore;
    bool _told;

    /// <summary>The scene's mode handler, once found.</summary>
    public FlightModeHandler? Handler => _flightModeHandler;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        if (!_enabled)
            return;
        _flightModeHandler = Scenes.FindComponent<FlightModeHandler>();
        // Milliseconds, 0 meaning no best yet: the run of this visit beats it when it is faster or the first.
        _bestBefore = _saveLoadManager.betterTimeOnFlight;
        if (_flightModeHandler == null)
            return;
        _flightModeHandler.onTouchPool += Finished;
        _flightModeHandler.onLose += Lost;
    }

    protected override void OnDestroy()
    {
        if (_flightModeHandler == null)
            return;
        _flightModeHandler.onTouchPool -= Finished;
        _flightModeHandler.onLose -= Lost;
    }

    public void EndLevelAndRecordTimeResult() { }

    public void StartFlight() { }

    void Finished(float time)
    {
        if (!Tell(time))
            return;
        _endFlightPopUp?.Show(_bestBefore <= 0f || time * 1000f < _bestBefore);
    }

    void Lost(float time)
    {
        if (Tell(time))
            _endFlightPopUp?.ShowLoseMessage();
    }

    /// <summary>The first outcome is the run's, as on the finish menus: a loss after the pool changes nothing.</summary>
    bool Tell(float time)
    {
        if (_told)
            return false;
        _told = true;
        _timeResultInputField.Value = CounterHelpers.GetTimeFormatFromFloat(time);
        return true;
    }
}
