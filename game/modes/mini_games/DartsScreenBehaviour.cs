using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// The darts HUD: the mini map of the board, with the rings that score in this throw lit, the throw counter and,
/// once the hero is thrown, the game's score.
/// </summary>
public sealed class DartsScreenBehaviour : Component
{
    /// <summary>Sectors on the mini map; its centre is the part after them.</summary>
    public int _partsCount = 20;
    public float _angleDelta;
    /// <summary>0 and 1: rings of even sectors; 2 and 3: rings of odd sectors; 4: rings that score.</summary>
    public Rgba[] _partColors = [];
    /// <summary>One per sector, then the centre at index <see cref="_partsCount"/> (image 0 the outer bull, 1 the bull).</summary>
    public DartsMiniMapPartController[] _parts = [];
    /// <summary>{0}: this throw, {1}: throws in a game.</summary>
    public string _roundPattern = "{0}/{1}";
    /// <summary>{0}: the game's score.</summary>
    public string _currentScorePattern = "{0}";
    public required Text _roundTxt;
    public required Text _currentScoreTxt;
    LaunchPuppetManager? _launchManager;
    int _shownRound = -1, _shownScore = -1;

    public void Construct(LaunchPuppetManager? launchManager) => _launchManager = launchManager;

    /// <summary>
    /// Lights ring image <paramref name="partIndex"/> of sector <paramref name="blockIndex"/>; −2 is the bull and −1
    /// the outer bull, on the centre part.
    /// </summary>
    public void SetActiveColor(int blockIndex, int partIndex)
    {
        if (partIndex < 0)
            _parts[_partsCount].SetColorToPart(partIndex == -2 ? 1 : 0, _partColors[4]);
        else
            _parts[blockIndex].SetColorToPart(partIndex, _partColors[4]);
    }

    public void SetDefaultColors()
    {
        for (var i = 0; i < _partsCount; i++)
        {
            var even = i % 2 == 0;
            _parts[i].SetColorToPart(0, _partColors[even ? 0 : 2]);
            _parts[i].SetColorToPart(2, _partColors[even ? 0 : 2]);
            _parts[i].SetColorToPart(1, _partColors[even ? 1 : 3]);
            _parts[i].SetColorToPart(3, _partColors[even ? 1 : 3]);
        }
    }

    public void SetScoreFormat(string format) => _currentScorePattern = format;

    public void SetRoundFormat(string format) => _roundPattern = format;

    public void SetScoreTextState(bool state) => _currentScoreTxt.SceneObject.SetActive(state);

    protected override void Update()
    {
        if (DartsController.CurrentGame is not { } game)
            return;
        var max = DartsController.MaxRoundScount;
        var round = Math.Min(game.RoundIndex + 1, max);
        // Formatted only when a figure changes: the HUD is drawn every frame.
        if (round != _shownRound)
        {
            _shownRound = round;
            _roundTxt.Value = string.Format(_roundPattern, round, max);
        }
        if (game.Score != _shownScore)
        {
            _shownScore = game.Score;
            _currentScoreTxt.Value = string.Format(_currentScorePattern, game.Score);
        }
        SetScoreTextState(_launchManager?.CurrentState == LaunchPuppetManager.LaunchState.Launched);
    }
}
