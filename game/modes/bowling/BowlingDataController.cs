using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// The frames of the game in progress. Every throw is a load of the bowling scene, so the frames live in
/// process-wide fields that outlast the reloads; they are dropped as soon as any other scene opens.
/// </summary>
public sealed class BowlingDataController : Component
{
    public const string SceneName = "Bowling";

    /// <summary>The closed frames of the game in progress, in order.</summary>
    public static List<BowlingRoundData>? CurrentGameRounds;

    /// <summary>The score of the game that has just ended, for the finish screen; -1 when none.</summary>
    public static int LastGameScore = -1;

    /// <summary>The frame being played, or none between frames.</summary>
    public static BowlingRoundData? CurrentRound;

    /// <summary>The last throw scored nothing by being lost (no pin touched, or the car off the lane): the next load says so.</summary>
    public static bool LastThrowLost;

    static bool _isInitialized;
    static GameRuntime? _listenedRuntime;

    static BowlingDataController() => Statics.Register(() =>
    {
        if (_listenedRuntime != null)
            _listenedRuntime.SceneLoaded -= OnSceneLoaded;
        _listenedRuntime = null;
        CurrentGameRounds = null;
        CurrentRound = null;
        LastGameScore = -1;
        LastThrowLost = false;
        _isInitialized = false;
    });

    BowlingGameController _gameController = null!;
    AdsManager _adsManager = null!;

    public void Construct(BowlingGameController gameController, SaveLoadManager loadManager, AdsManager adsManager)
    {
        _gameController = gameController;
        _adsManager = adsManager;
        if (_isInitialized)
            return;
        CurrentRound = null;
        CurrentGameRounds = [];
        _listenedRuntime = GameRuntime.Current;
        if (_listenedRuntime != null)
            _listenedRuntime.SceneLoaded += OnSceneLoaded;
        _isInitialized = true;
    }

    /// <summary>Closed frames so far; 0 when there is no list.</summary>
    public int CurrentRoundIndex => CurrentGameRounds?.Count ?? 0;

    /// <summary>The closed frame at <paramref name="index"/>, or none past the end.</summary>
    public BowlingRoundData? GetRound(int index) =>
        CurrentGameRounds != null && index >= 0 && index < CurrentGameRounds.Count ? CurrentGameRounds[index] : null;

    /// <summary>The last closed frame; ask only once a frame is closed.</summary>
    public BowlingRoundData GetLastRound() => GetRound(CurrentRoundIndex - 1)!;

    /// <summary>
    /// Records the throw just played with the pins now down: a first throw keeps the frame open, remembering which
    /// pins to take off the deck, unless it was a strike; a second throw (its own pins only, since the first
    /// throw's were taken off) closes it.
    /// </summary>
    public void SaveRoundData()
    {
        var fallenPins = _gameController.PinsController.GetFallenPinsCount();
        if (CurrentRound is not { } round)
            return;
        if (round.ScoreFirstRound == -1)
        {
            round.ScoreFirstRound = fallenPins;
            if (fallenPins != BowlingRoundData.AllPins)
                round.FallenPins = _gameController.PinsController.GetFallenPinsIndexes();
            else
                SaveAndClearRoundData();
        }
        else if (round.ScoreSecondRound == -1)
        {
            round.ScoreSecondRound = fallenPins;
            SaveAndClearRoundData();
        }
    }

    /// <summary>
    /// Scores the open frame's throw as 0 pins: a first throw leaves every pin standing for the second; a second
    /// closes the frame.
    /// </summary>
    public void SaveEmptyThrow()
    {
        if (CurrentRound is not { } round)
            return;
        LastThrowLost = true;
        if (round.ScoreFirstRound == -1)
        {
            round.ScoreFirstRound = 0;
            round.FallenPins = [];
        }
        else if (round.ScoreSecondRound == -1)
        {
            round.ScoreSecondRound = 0;
            SaveAndClearRoundData();
        }
    }

    /// <summary>Closes the open frame and asks for an interstitial.</summary>
    public void SaveAndClearRoundData()
    {
        if (CurrentRound != null)
            (CurrentGameRounds ??= []).Add(CurrentRound);
        CurrentRound = null;
        _adsManager.FullscreenAdvShow();
    }

    /// <summary>Starts the game's frame list when there is none yet.</summary>
    public static void EnsureRounds() => CurrentGameRounds ??= [];

    /// <summary>Opens a fresh frame when none is open.</summary>
    public static BowlingRoundData OpenRound() => CurrentRound ??= new BowlingRoundData();

    static void OnSceneLoaded(Scene scene)
    {
        if (Scenes.Active?.Name == SceneName)
            return;
        CurrentRound = null;
        CurrentGameRounds = [];
    }
}
