using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// The darts HUD: the mini map of the board, with the rings that score in this throw lit, the throw counter and,
/// once the hero is thrown, the game's score.
/// </summary>
public sealed class DartsScreenBehaviour : Component
{
    /// <summary>Set in the scene to make the mini map's sectors again from <see cref="_partPrefab"/>.</summary>
    public bool _regenerateParts;
    /// <summary>Sectors on the mini map; its centre is the part after them.</summary>
    public int _partsCount = 20;
    /// <summary>Turn of sector 0 on a made mini map, degrees.</summary>
    public float _angleDelta;
    public Transform? _partsParent;
    /// <summary>One sector of the mini map, pointing up; made sectors are turned clockwise from it.</summary>
    public Template? _partPrefab;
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

    /// <summary>Makes one part per sector from the template, each turned a sector further, and keeps the centre part.</summary>
    void RegenerateParts()
    {
        _regenerateParts = false;
        if (_partPrefab == null || _partsParent == null)
            return;
        var centre = _parts.Length > _partsCount ? _parts[_partsCount] : null;
        for (var i = 0; i < Math.Min(_parts.Length, _partsCount); i++)
            _parts[i].SceneObject.Destroy();
        var parts = new DartsMiniMapPartController[_partsCount + 1];
        for (var i = 0; i < _partsCount; i++)
        {
            var made = Scenes.Instantiate(_partPrefab, parent: _partsParent);
            made.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, _angleDelta + i * 360f / _partsCount);
            parts[i] = made.GetComponent<DartsMiniMapPartController>()
                ?? throw new InvalidOperationException($"Template '{_partPrefab.Name}' has no {nameof(DartsMiniMapPartController)} on its root");
        }
        parts[_partsCount] = centre!;
        _parts = parts;
        SetDefaultColors();
    }

    protected override void Update()
    {
        if (_regenerateParts)
            RegenerateParts();
        // After the last throw the game is cleared; its figures stay on the panel, the last throw's score included.
        if ((DartsController.CurrentGame ?? (DartsController.HasReference ? DartsController.Instance.LastGame : null)) is not { } game)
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
