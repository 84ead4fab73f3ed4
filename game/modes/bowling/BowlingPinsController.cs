using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>One pin of the deck: its object and its place in the triangle (row X, place Y in the row).</summary>
public sealed class BowlingPinModel
{
    public required SceneObject Instance;
    public int X;
    public int Y;
}

/// <summary>
/// The deck of ten pins: takes off the pins the frame's first throw knocked down, reports each pin going down,
/// and plays the pins' crash once for two and once for more.
/// </summary>
public sealed class BowlingPinsController : Component
{
    /// <summary>A pin by index: false when it goes down or is taken off, true when it is put back.</summary>
    public event Action<int, bool>? OnPinStateChanged;

    public required BowlingPinModel[] _bowlingPinModels;
    bool _isTwoPinsPlayed;
    bool _isMorePinsPlayed;
    SoundManager _soundManager = null!;
    BowlingGameConfig _config = null!;
    BowlingPinController[] _pins = [];

    public void Construct(SoundManager soundManager, BowlingGameConfig config, BowlingGameController gameController)
    {
        _soundManager = soundManager;
        _config = config;
        _pins = [.. _bowlingPinModels.Select(m => m.Instance.GetComponent<BowlingPinController>()!)];
        for (var i = 0; i < _pins.Length; i++)
            _pins[i].Index = i;
    }

    protected override void Start()
    {
        foreach (var index in BowlingDataController.CurrentRound?.FallenPins ?? [])
            SetPinState(index, false, false);
        foreach (var pin in _pins)
            pin.OnPinFall += OnPinFall;
    }

    /// <summary>Shows or hides a pin (unless <paramref name="onlyUI"/>) and tells the pin icons.</summary>
    public void SetPinState(int index, bool state, bool onlyUI)
    {
        if (!onlyUI && (uint)index < (uint)_bowlingPinModels.Length)
            _bowlingPinModels[index].Instance.SetActive(state);
        OnPinStateChanged?.Invoke(index, state);
    }

    /// <summary>Pins down in this throw; a pin taken off the deck counts as standing.</summary>
    public int GetFallenPinsCount()
    {
        var count = 0;
        foreach (var pin in _pins)
        {
            if (pin.IsFall)
                count++;
        }
        return count;
    }

    /// <summary>The indexes of the pins down in this throw, ascending.</summary>
    public int[] GetFallenPinsIndexes() => [.. _pins.Where(p => p.IsFall).Select(p => p.Index).Order()];

    public int GetPinsCount() => _bowlingPinModels.Length;

    public void OnPinFall(int pinIndex) => OnPinStateChanged?.Invoke(pinIndex, false);

    protected override void Update()
    {
        var down = GetFallenPinsCount();
        if (down >= 2 && !_isTwoPinsPlayed)
        {
            _isTwoPinsPlayed = true;
            _soundManager.PlayAudio(_config.TwoPinsAudioKey, 1f);
        }
        if (down > 2 && !_isMorePinsPlayed)
        {
            _isMorePinsPlayed = true;
            _soundManager.PlayAudio(_config.MorePinsAudioKey, 1f);
        }
    }
}
