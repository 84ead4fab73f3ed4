/*
 * Runs the scoring and end rules of the darts, height and basket mini-games, and of the manager
 * and score model, inside a MiniGameYard. Most tests place volumes in the yard's build callback,
 * run a frame, drop bodies into the volumes with Touch and run more frames so that physics reports
 * them. Results are read from the controllers, the score model and the win and lose screens. The
 * current darts game, the winning height block, the time scale and the cursor are static state, so
 * the order in which a test sets and reads them matters.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Tests.Game.Modes.MiniGames;

public class MiniGameRulesTests
{
    /// <summary>A board of six rings 1, 2, 5, 6, 8 and 9 m out and twenty sectors, sector s worth s + 1.</summary>
    static DartsController Board(int throws = 3, params Component[] restart)
    {
        var board = new SceneObject("Board") { Layer = Layers.Trigger };
        // Reaches 10 m from the centre along each axis, past the outermost ring at 9 m.
        board.AddComponent(new BoxCollider { Size = new Vector3(20f, 1f, 20f), IsTrigger = true });
        // The first two rings pay a flat 50 and 25; the others multiply the sector's value by 1,
        // 3, 1 and 2. A bonus mode lists the indexes of the rings that are lit.
        return board.AddComponent(new DartsController
        {
            _pointsCircles = [new(1f, 50), new(2f, 25), new(5f, 1), new(6f, 3), new(8f, 1), new(9f, 2)],
            _blocksValues = [.. Enumerable.Range(1, 20)],
            _roundsCount = throws,
            _bonusModes = [new([0, 1, 2, 3, 4, 5])],
            _restartColliders = [.. restart.Cast<Skyramp.Game.Controllers.CarUniversalColliderTrigger>()],
        });
    }

    /// <summary>A point <paramref name="metres"/> out at <paramref name="degrees"/> as the board measures them: 0 at +x, 90 at −z.</summary>
    static Vector3 At(float degrees, float metres) =>
        new(MathF.Cos(degrees * MathX.Deg2Rad) * metres, 0f, -MathF.Sin(degrees * MathX.Deg2Rad) * metres);

    /// <summary>
    /// Sectors are 18 degrees wide and centred on multiples of 18, so the index is (degrees + 9) /
    /// 18 rounded down, modulo 20. 355 gives 20.2, which wraps to sector 0; 189 gives exactly 11,
    /// worth 12.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true, 50)] // the exact centre: no direction, no NaN
    [InlineData(0f, 0f, false, 0)] // the bull unlit scores nothing
    [InlineData(40f, 1.5f, true, 25)]
    [InlineData(18f, 3f, true, 2)] // sector 1, single
    [InlineData(18f, 5.5f, true, 6)] // sector 1, treble
    [InlineData(18f, 8.5f, true, 4)] // sector 1, double
    [InlineData(355f, 5.5f, true, 3)] // half a sector below a full turn is sector 0
    [InlineData(189f, 3f, true, 12)] // on a boundary the higher sector takes it
    [InlineData(90f, 9.5f, true, 0)] // beyond the last ring
    public void ADartScoresByItsRingAndSector(float degrees, float metres, bool bullLit, int score)
    {
        using var yard = new MiniGameYard(_ => { });
        var board = Board();
        yard.Frames();
        board.BonusModeData = bullLit ? new BonusMode([0, 1, 2, 3, 4, 5]) : new BonusMode([1, 2, 3, 4, 5]);
        // The dart needs no collider, because GetObjScore is called directly and works from the
        // position.
        var dart = new SceneObject("Dart") { Position = At(degrees, metres) };
        Assert.Equal(score, board.GetObjScore(dart));
    }

    [Fact]
    public void ARestartVolumeUsesAThrowUnscoredTheBoardScoresOncePerThrowAndTheLastThrowEndsTheGame()
    {
        DartsController board = null!;
        Skyramp.Game.Controllers.CarUniversalColliderTrigger grass = null!;
        using var yard = new MiniGameYard(y =>
        {
            grass = MiniGameYard.Volume("Grass", new Vector3(30f, 0f, 0f));
            board = Board(2, grass);
        });
        yard.Frames();
        board.BonusModeData = new BonusMode([0, 1, 2, 3, 4, 5]);
        MiniGameYard.Touch(grass);
        yard.Frames(3);
        Assert.Equal((1, 0), (DartsController.CurrentGame!.RoundIndex, DartsController.CurrentGame.Score));

        // The next throw, on a fresh board as after a reload: two parts of the figure land, one throw is counted.
        board.SceneObject.Destroy();
        board = Board(2, grass);
        yard.Frames();
        board.BonusModeData = new BonusMode([0, 1, 2, 3, 4, 5]);
        // Kept in a local because the last throw clears CurrentGame. The static game outlives the
        // destroyed board, so the new board goes on from round 1.
        var game = DartsController.CurrentGame;
        // Touch puts the body at the board's own position, the bull, for 50 points. The foot in
        // the grass then uses no further throw, so the round index goes from 1 to 2, the limit
        // given to Board.
        MiniGameYard.Touch(board, "Pelvis");
        MiniGameYard.Touch(grass, "Foot");
        yard.Frames(3);
        Assert.Equal((2, 50), (game.RoundIndex, game.Score));
        Assert.True(board._isScoreAchieved);
        Assert.Null(DartsController.CurrentGame);
        Assert.Same(game, board.LastGame);
    }

    [Fact]
    public void TwoBlocksWithTheTargetsScoreBothWinButOnlyTheFirstTouchCounts()
    {
        var blocks = new List<HeightBlockController>();
        using var yard = new MiniGameYard(y =>
        {
            foreach (var (score, x) in new[] { (0, 0f), (30, 10f), (30, 20f), (10, 30f) })
            {
                var volume = MiniGameYard.Volume($"Block {x}", new Vector3(x, 0f, 0f));
                blocks.Add(volume.SceneObject.AddComponent(new HeightBlockController { _colliderTrigger = volume, Score = score }));
            }
            new SceneObject("HeightGame").AddComponent(new HeightGameController { _heightBlocks = [.. blocks], _skipWinBlocks = 1 });
        });
        yard.Frames();
        // Skipping one block leaves indexes 1 to 3 for the draw. The score is then forced to 30 so
        // that blocks 1 and 2 both match, even if the draw picked block 3, which is worth 10.
        Assert.InRange(HeightGameController.WinBlockIndex, 1, 3);
        HeightGameController.WinBlockScore = 30;
        // The block the draw did not pick, but with the same score, then a wrong one.
        MiniGameYard.Touch(HeightGameController.WinBlockIndex == 2 ? blocks[1] : blocks[2]);
        yard.Frames(3);
        MiniGameYard.Touch(blocks[3]);
        yard.Seconds(3f);
        Assert.True(yard.Win.SceneObject.ActiveSelf);
        Assert.False(yard.Lose.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ARestartVolumeLosesTheEndScreenStopsTimeFreesTheCursorAndItsButtonRestarts()
    {
        Skyramp.Game.Controllers.CarUniversalColliderTrigger fall = null!;
        using var yard = new MiniGameYard(y =>
        {
            fall = MiniGameYard.Volume("Fall", new Vector3(0f, -20f, 0f));
            y.Manager._restartTriggers = [fall];
        });
        var restarted = 0;
        yard.Manager.OnRestartLevel += () => restarted++;
        yard.Lose.OnRestartBtn += yard.Manager.Restart;
        yard.Manager.StartGameDefault();
        // Starts from the opposite of what the end screen must leave, so the asserts below prove a
        // change.
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.Visible = false;
        yard.Frames();
        MiniGameYard.Touch(fall);
        yard.Frames(3);
        Assert.True(yard.Manager.IsLosed);
        Assert.True(yard.Lose.SceneObject.ActiveSelf);
        Assert.Equal((0f, CursorLockMode.None, true), (Time.TimeScale, Cursor.LockState, Cursor.Visible));
        // A game ends once: a win after the loss shows nothing more.
        yard.Manager.WinGame();
        Assert.False(yard.Win.SceneObject.ActiveSelf);

        // The click reaches Restart through the handler added above, which raises OnRestartLevel
        // once, loads the second scene and sets time running again.
        yard.Lose.OnRestartBtnClick();
        yard.Frames(2);
        Assert.Equal(1, restarted);
        Assert.Equal("Second", Scenes.Active!.Name);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TheFirstBasketEndsTheGameWithItsPointsAndAnEmptyEndLoses()
    {
        var baskets = new List<BasketController>();
        using var yard = new MiniGameYard(y =>
        {
            var models = new List<BasketModel>();
            foreach (var (score, x) in new[] { (20, 0f), (50, 10f) })
            {
                var volume = MiniGameYard.Volume($"Basket {score}", new Vector3(x, 0f, 0f));
                baskets.Add(volume.SceneObject.AddComponent(new BasketController { _playerWinTrigger = volume, Score = score }));
                models.Add(new BasketModel(volume.SceneObject, 0, 0));
            }
            new SceneObject("Baskets").AddComponent(new BasketGameController { _basketModels = [.. models], _useGridLayout = false });
        });
        yard.Frames();
        MiniGameYard.Touch(baskets[0]);
        yard.Frames(3);
        // The game has already ended with 20 points, so the 50 of this basket must not reach the
        // score.
        MiniGameYard.Touch(baskets[1]);
        yard.Seconds(3f);
        Assert.Equal(20, yard.Model.Score);
        Assert.True(yard.Win.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// x is (column + row / 2) times the cell width: row 2, column 1 gives (1 + 1) * 4 = 8. The
    /// half-cell shift adds up from row to row and does not alternate.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f, 0f)]
    [InlineData(0, 2, 8f, 0f, 0f)]
    [InlineData(1, 0, 2f, 3f, 5f)]
    [InlineData(2, 1, 8f, 6f, 10f)]
    public void BasketsStandOnAGridEachRowHalfACellAcrossUpAndBack(int row, int column, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), BasketGameController.CellPosition(row, column, new Vector3(4f, 3f, 5f)));

    [Fact]
    public void TheScoreModelReportsOnlyChanges()
    {
        using var yard = new MiniGameYard(_ => { });
        var reports = new List<int>();
        // The event carries the new total, not the step: 5, then 5 + 3 = 8.
        yard.Model.OnScoreChanged += reports.Add;
        yard.Model.Score = 5;
        yard.Model.Score = 5;
        yard.Model.IncrementScore(0);
        yard.Model.IncrementScore(3);
        Assert.Equal([5, 8], reports);
    }
}
