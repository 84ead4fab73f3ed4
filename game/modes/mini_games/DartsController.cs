using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// A darts board the hero is thrown at, lying in its object's local x-z plane with a trigger volume over it. Rings
/// run from the centre outward (the bull, the outer bull, then inner single, treble, outer single and double),
/// sectors clockwise from local +x. Each throw only the rings of a drawn bonus mode score. A game is
/// <see cref="_roundsCount"/> throws and lives across the scene's reloads, one throw per load.
/// </summary>
public sealed class DartsController : Singleton<DartsController>
{
    static readonly GameRandom Random = new(0xDA275);

    public bool _showDebugPoints;
    public bool _regenerateDebugPoints;
    /// <summary>Ring edges and their base scores, from the centre outward; radii in the board's local units.</summary>
    public DartsRadius[] _pointsCircles = [];
    public Template? _debugPointPrefab;
    /// <summary>The tag of whatever scores when it reaches the board.</summary>
    public string _playerTag = "Ragdoll";
    /// <summary>Sectors of the board.</summary>
    public int _blocksCount = 20;
    public float _angleDelta;
    /// <summary>Distance of the developer view's sector markers from the centre.</summary>
    public float _debugRadius2 = 1f;
    /// <summary>The value of each sector, from sector 0 (centred on local +x) clockwise seen from above.</summary>
    public int[] _blocksValues = [];
    /// <summary>In the developer view, an object whose score is logged every frame.</summary>
    public SceneObject? TestPoint;
    /// <summary>Throws in one game.</summary>
    public int _roundsCount = 3;

    /// <summary>The game in progress, across reloads; none between games.</summary>
    public static DartsGameData? CurrentGame;

    public SceneObject[] _debugPointRadius = [];
    /// <summary>The game is over: its last throw is in.</summary>
    public bool _isScoreAchieved;
    public int BonusSectorIndex;
    public int BonusSectorBlockIndex;
    public BonusMode BonusModeData = new([]);
    public BonusMode[] _bonusModes = [];
    /// <summary>Volumes that end a throw without a score: the ground round the board.</summary>
    public CarUniversalColliderTrigger[] _restartColliders = [];

    readonly List<SceneObject> _sectorMarkers = [];
    bool _started;
    bool _throwOver;

    static DartsController() => Statics.Register(() => CurrentGame = null);

    /// <summary>A throw has been settled: scored on the board or lost to a restart volume.</summary>
    public event Action? OnThrowEnded;

    public static int MaxRoundScount => Instance._roundsCount;

    /// <summary>This load's game: the one in progress, or the one its last throw has just ended.</summary>
    public DartsGameData? LastGame { get; private set; }

    protected override void Start()
    {
        _started = true;
        GenerateBonusSector();
        CurrentGame ??= new DartsGameData();
        LastGame = CurrentGame;
        foreach (var collider in _restartColliders)
            collider.OnStateChanged += RestartGameEvent;
    }

    /// <summary>Draws this throw's bonus mode and lights its rings on the HUD's mini map.</summary>
    public void GenerateBonusSector()
    {
        BonusSectorIndex = Random.Range(-2, _blocksCount);
        BonusSectorBlockIndex = Random.Range(0, 4);
        if (_bonusModes.Length > 0)
            BonusModeData = _bonusModes[Random.Range(0, _bonusModes.Length)];
        if (!ViewUIController.HasReference || ViewUIController.Instance.DartsScreen is not { } screen)
            return;
        for (var b = 0; b < _blocksCount; b++)
        {
            foreach (var ring in BonusModeData.RadiusIndexes)
                screen.SetActiveColor(b, ring - 2);
        }
    }

    /// <summary>
    /// The score of <paramref name="obj"/> where it is now: 0 outside the rings or on a ring this throw's bonus mode
    /// does not light. The exact centre lies in sector 0.
    /// </summary>
    public int GetObjScore(SceneObject obj)
    {
        var p = Transform.InverseTransformPoint(obj.Transform.Position);
        var d = MathF.Sqrt(p.X * p.X + p.Z * p.Z);
        var ring = Array.FindIndex(_pointsCircles, c => c.Radius > d);
        // At the centre there is no direction to measure, and acos(0 / 0) would be NaN.
        var angle = d > 0f ? MathF.Acos(Math.Clamp(p.X / d, -1f, 1f)) * MathX.Rad2Deg : 0f;
        if (p.Z > 0f)
            angle = 360f - angle;
        var w = 360 / _blocksCount;
        var sector = (int)((angle / (w / 2) + 1f) / 2f);
        if (sector >= _blocksCount)
            sector = 0;
        if (ring < 0 || Array.IndexOf(BonusModeData.RadiusIndexes, ring) < 0)
            return 0;
        var value = sector < _blocksValues.Length ? _blocksValues[sector] : 0;
        return ring switch
        {
            0 => 50,
            1 => 25,
            2 or 4 => value,
            3 => value * 3,
            5 => value * 2,
            _ => 0,
        };
    }

    /// <summary>Uses up a throw; the last one ends the game.</summary>
    public void RestartGameEvent(bool state)
    {
        if (!state || _throwOver || CurrentGame is not { } game)
            return;
        // One throw per load: the parts of a figure that reach the board or the ground after the first are the same throw.
        _throwOver = true;
        game.RoundIndex++;
        if (game.RoundIndex >= _roundsCount)
        {
            _isScoreAchieved = true;
            CurrentGame = null;
        }
        OnThrowEnded?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_started || _throwOver || _isScoreAchieved || !other.SceneObject.CompareTag(_playerTag) || CurrentGame is not { } game)
            return;
        game.Score += GetObjScore(other.SceneObject);
        RestartGameEvent(true);
    }

    protected override void Update()
    {
        if (TestPoint != null)
            Log.Info($"Darts test point scores {GetObjScore(TestPoint)}");
        if (!_showDebugPoints)
        {
            DestroyDebugPoints();
            return;
        }
        if (_debugPointPrefab == null)
            return;
        if (_regenerateDebugPoints || _debugPointRadius.Length != _pointsCircles.Length)
        {
            DestroyDebugPoints();
            _debugPointRadius = [.. _pointsCircles.Select(c => Scenes.Instantiate(_debugPointPrefab, Transform.Position + new Vector3(0f, c.Radius, 0f)))];
        }
        foreach (var marker in _sectorMarkers)
            marker.Destroy();
        _sectorMarkers.Clear();
        var w = 360 / _blocksCount;
        for (var theta = 0; theta <= 360; theta += w)
        {
            var a = (theta + _angleDelta) * MathX.Deg2Rad;
            var local = new Vector3(_debugRadius2 * MathF.Cos(a), 0f, _debugRadius2 * MathF.Sin(a));
            _sectorMarkers.Add(Scenes.Instantiate(_debugPointPrefab, Transform.TransformPoint(local)));
        }
        _regenerateDebugPoints = false;
    }

    void DestroyDebugPoints()
    {
        foreach (var point in _debugPointRadius)
            point.Destroy();
        _debugPointRadius = [];
        foreach (var marker in _sectorMarkers)
            marker.Destroy();
        _sectorMarkers.Clear();
    }
}

/// <summary>One ring's outer edge, its base score and its developer-view marker.</summary>
public sealed record DartsRadius(float Radius, int Score)
{
    public SceneObject? DebugPoint { get; set; }
}

/// <summary>The rings that score in a throw.</summary>
public sealed record BonusMode(int[] RadiusIndexes);

/// <summary>A darts game in progress: the next throw's index and the score so far.</summary>
public sealed class DartsGameData
{
    public int RoundIndex;
    public int Score;
}
