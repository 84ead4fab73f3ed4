using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// The basket game: baskets stand on a grid, rows rising and stepping back, each shifted half a cell from the row
/// below. The first basket the thrown hero lands in ends the game and adds its points; a scene may also list the
/// ground as a basket worth nothing. <see cref="_timeBeforeEndGame"/> seconds later the win screen follows a
/// score, the lose screen none.
/// </summary>
public sealed class BasketGameController : Component
{
    public Template? _basketPrefab;
    public BasketModel[] _basketModels = [];
    public bool _useGridLayout = true;
    public int _vereticalBasketRowsCount;
    public int _firstRowBasketCount;
    /// <summary>x: across per column (half of it per row), y: up per row, z: back per row; local units.</summary>
    public Vector3 _cellMargin = new(4f, 3f, 3f);
    public Vector3 _localScale = Vector3.One;
    /// <summary>Set in the scene to clear every basket away.</summary>
    public bool _generateBaskets;
    public float _timeBeforeEndGame = 2f;
    public float _timeAfterEnd;
    public bool _isGameEnded;
    ModelController _model = null!;
    GameManager? _gameManager;
    bool _shown;

    public void Construct(ModelController model, GameManager? gameManager)
    {
        _model = model;
        _gameManager = gameManager;
    }

    protected override void Start()
    {
        foreach (var basket in _basketModels)
        {
            if (basket.Instance.GetComponent<BasketController>() is { } controller)
                controller.OnPlayerTriggeredEvent += OnBasket;
        }
    }

    void OnBasket(int score)
    {
        if (_isGameEnded)
            return;
        _isGameEnded = true;
        _model.IncrementScore(score);
    }

    protected override void Update()
    {
        if (_isGameEnded)
        {
            _timeAfterEnd += Time.DeltaTime;
            if (!_shown && _timeAfterEnd > _timeBeforeEndGame && _gameManager != null)
            {
                _shown = true;
                if (_model.Score > 0)
                    _gameManager.WinGame();
                else
                    _gameManager.LoseGame();
            }
        }
        if (!_useGridLayout)
            return;
        if (_generateBaskets)
        {
            foreach (var basket in _basketModels)
                basket.Instance.Destroy();
            _basketModels = [];
            _generateBaskets = false;
            return;
        }
        foreach (var basket in _basketModels)
        {
            // Written only when it changes: a moved volume is put back into the physics world.
            var t = basket.Instance.Transform;
            var at = CellPosition(basket.X, basket.Y, _cellMargin);
            if (t.LocalPosition != at)
                t.LocalPosition = at;
            if (t.LocalScale != _localScale)
                t.LocalScale = _localScale;
        }
    }

    /// <summary>Where the basket of row <paramref name="x"/> and column <paramref name="y"/> stands, local to the grid.</summary>
    public static Vector3 CellPosition(int x, int y, Vector3 margin) =>
        new(margin.X * x * 0.5f + margin.X * y, margin.Y * x, margin.Z * x);
}

/// <summary>A basket of the grid: its object and its row (X) and column (Y).</summary>
public sealed record BasketModel(SceneObject Instance, int X, int Y);
