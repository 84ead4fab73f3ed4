using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// The bowling HUD panel: one icon per pin (faded once the pin is down), the frame counter, the game's score, the
/// player's coins, and a message line for the frame, strikes, spares and the game's end that hides itself after a
/// few seconds.
/// </summary>
public sealed class BowlingScreenBehaviour : Component
{
    /// <summary>One icon per pin, in the deck's pin order.</summary>
    public required Image[] _bowlingPins;
    public required SceneObject _topTxtBlock;
    public required Text _topTxt;

    /// <summary>Seconds a message stays up.</summary>
    public float _showTextTime = 2.5f;
    string _roundFormat = "{0}";
    string _endRoundFormat = "{0} {1}";
    string _strikeText = "";
    string _spareText = "";
    string _winText = "{0} {1}";
    string _lostText = "";
    public required Text _moneyTxt;
    public required Text _scoreTxt;
    string _leftScoreFormat = "{0}/{1}";
    public required Text _roundTxt;
    string _leftRoundFormat = "{0}";
    bool _showText;
    float _timeFromStartShow;
    int _shownMoney = -1, _shownFrame = -1, _shownScore = -1;
    string? _shownFrameFormat, _shownScoreFormat;
    BowlingGameController _gameController = null!;
    ModelController _model = null!;
    BowlingGameConfig _config = null!;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager, BowlingGameController gameController, ModelController modelController,
        BowlingGameConfig config)
    {
        _saveLoadManager = saveLoadManager;
        _gameController = gameController;
        _model = modelController;
        _config = config;
    }

    public void SetRoundFormat(string format) => _roundFormat = format;

    public void SetEndRoundFormat(string format) => _endRoundFormat = format;

    public void SetStrikeFormat(string format) => _strikeText = format;

    public void SetSpareFormat(string format) => _spareText = format;

    public void SetWinFormat(string format) => _winText = format;
    public void SetLostFormat(string format) => _lostText = format;

    /// <summary>A lost throw reloaded the lane: the first thing on screen says why the frame did not move on.</summary>
    protected override void Start()
    {
        if (!BowlingDataController.LastThrowLost)
            return;
        BowlingDataController.LastThrowLost = false;
        ShowText(_lostText);
    }

    public void SetLeftScoreFormat(string format) => _leftScoreFormat = format;

    public void SetLeftRoundFormat(string format) => _leftRoundFormat = format;

    public void OnGameStateChanged(BowlingGameController.BowlingGameStates state)
    {
        switch (state)
        {
            case BowlingGameController.BowlingGameStates.ThrowEnd:
                ShowRoundText();
                break;
            case BowlingGameController.BowlingGameStates.RoundEnd:
                ShowEndRoundText();
                break;
            case BowlingGameController.BowlingGameStates.GameEnd:
                ShowWinGameText(BowlingDataController.LastGameScore);
                break;
            case BowlingGameController.BowlingGameStates.Strike:
                ShowStrikeText();
                break;
            case BowlingGameController.BowlingGameStates.Spare:
                ShowSpareText();
                break;
        }
    }

    /// <summary>Standing pins' icons are opaque, fallen ones clear; the colour is kept.</summary>
    public void SetPinState(int index, bool state)
    {
        if ((uint)index >= (uint)_bowlingPins.Length)
            return;
        var icon = _bowlingPins[index];
        icon.Color = icon.Color with { A = state ? 1f : 0f };
    }

    public void ShowText(string text)
    {
        _topTxt.Value = text;
        _timeFromStartShow = 0f;
        _showText = true;
        _topTxtBlock.SetActive(true);
    }

    public void ShowRoundText() => ShowText(Format(_roundFormat, _gameController.Data.CurrentRoundIndex + 1));

    public void ShowEndRoundText() =>
        ShowText(Format(_endRoundFormat, _gameController.Data.CurrentRoundIndex, _gameController.Data.GetLastRound().Score));

    public void ShowStrikeText() => ShowText(_strikeText);

    public void ShowSpareText() => ShowText(_spareText);

    public void ShowWinGameText(int score) => ShowText(Format(_winText, score, score * 3));

    /// <summary>Puts every pin icon's object back on.</summary>
    public void ResetState()
    {
        foreach (var pin in _bowlingPins)
            pin.SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        if (_showText)
        {
            _timeFromStartShow += Time.DeltaTime;
            if (_timeFromStartShow >= _showTextTime)
            {
                _showText = false;
                _topTxtBlock.SetActive(false);
            }
        }
        // The texts are written only when their figures change, so that a still frame makes no garbage.
        var money = _saveLoadManager.GetCurrentMoney();
        var rounds = _config.RoundsCount;
        var frame = Math.Min(_gameController.Data.CurrentRoundIndex + 1, rounds);
        var score = _model.Score;
        if (money != _shownMoney)
            _moneyTxt.Value = (_shownMoney = money).ToString(CultureInfo.InvariantCulture);
        if (frame != _shownFrame || _leftScoreFormat != _shownFrameFormat)
            _scoreTxt.Value = Format(_shownFrameFormat = _leftScoreFormat, _shownFrame = frame, rounds);
        if (score != _shownScore || _leftRoundFormat != _shownScoreFormat)
            _roundTxt.Value = Format(_shownScoreFormat = _leftRoundFormat, _shownScore = score);
    }

    static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
