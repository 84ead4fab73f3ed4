using Skyramp.Content.Career.Levels;
using Skyramp.Content.Relay;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Tests.Content.Relay;

public class RelayLevelTests
{
    [Fact]
    public void TheFirstRelayIsWonByTheRowWithTheAdLockedCarAndNextOpensTheSecond()
    {
        using var game = TestGame.Start(scene: "Career_Level1");
        var run = RelayPlaythrough.Play(game, 1);
        var design = CareerLevelDesigns.Get(1);
        // The unlocked car brought one more hero, who drove too.
        Assert.Equal(design.Heroes + 1, SuperheroesManager.Instance.SuperHeroes.Length);
        Assert.Equal(design.Heroes + 1, run.Runs);
        Assert.True(Scenes.FindComponent<RewardedCar>(includeInactive: true)!.IsUnlocked());
        Assert.Equal(2, game.Save.LoadLevelProgress());

        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("Career_Level2", game.Scene);
    }

    public static TheoryData<int> LaterLevels => new(CareerLevelDesigns.All.Skip(1).Select(d => d.Number));

    /// <summary>Every later relay is won on the keyboard by its whole row, the hero from the ad-locked car included.</summary>
    [Theory]
    [MemberData(nameof(LaterLevels))]
    public void EachLaterRelayIsWonByItsWholeRow(int number)
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(number), scene: RelayLevels.SceneName(number));
        var run = RelayPlaythrough.Play(game, number);
        Assert.Equal(CareerLevelDesigns.Get(number).Heroes + 1, run.Runs);
        Assert.Equal(number + 1, game.Save.LoadLevelProgress());
    }

    /// <summary>The common scene brings its heroes from a template after the controls were made.</summary>
    [Theory]
    [InlineData("Career_Level1")]
    [InlineData("CareerCommon")]
    public void OnAPhoneTheFirstRelayIsWonThroughTheOnScreenControls(string scene)
    {
        LevelInitLoader.SetLevelToLoad(0);
        using var game = TestGame.Start(scene: scene, touch: true);
        RelayPlaythrough.Until(game, () => game.Shows("MoveZone"), 5, "the hero's controls showed");
        Assert.False(game.Shows("Throttle"));
        var run = RelayPlaythrough.Play(game, 1, touch: true);
        Assert.Equal(CareerLevelDesigns.Get(1).Heroes + 1, run.Runs);
        Assert.Equal(2, game.Save.LoadLevelProgress());
    }

    [Fact]
    public void TheCommonSceneBuildsTheChosenLevelAndItsTwinsWinItToo()
    {
        LevelInitLoader.SetLevelToLoad(0);
        using var game = TestGame.Start(scene: "CareerCommon");
        RelayPlaythrough.Play(game, 1);
        Assert.NotNull(Scenes.FindComponent<SCharacterSwitcher>());
        Assert.True(SuperheroesManager.Instance.hasCompletedCycle);

        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("CareerCommon", game.Scene);
        Assert.Equal(1, LevelInitLoader.LevelIndex);
        Assert.NotNull(Scenes.Find("RelayLevel2(Clone)"));
    }

    [Fact]
    public void TheTrainingLeadsThroughTheCutSceneToTheFirstRelay()
    {
        using var game = TestGame.Start(scene: "TrainingLevel");
        RelayPlaythrough.Play(game, 1);
        Assert.True(game.Save.HaveBeenFirstPathTrain());
        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("СutScene", game.Scene);
        RelayPlaythrough.Until(game, () => game.Scene == "Career_Level1", 20, "the cut scene faded to the first relay");
        Assert.False(game.Save.IsFirstTrain());
    }

    /// <summary>
    /// The finish banner's coin button pays its coins once the ad is watched and then goes; its level row opens
    /// the levels reached so far and no others.
    /// </summary>
    [Fact]
    public void TheFinishBannerPaysCoinsForAnAdAndOpensTheLevelsReached()
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(3), scene: "Career_Level1");
        game.Frames(3);
        var money = game.Save.GetCurrentMoney();
        Scenes.FindComponent<LevelScript>()!.FinishBanner();
        game.Frames(2);
        game.Click("CoinAdButton");
        RelayPlaythrough.Until(game, () => game.Save.GetCurrentMoney() != money, 10, "the ad was watched");
        Assert.Equal(money + 300, game.Save.GetCurrentMoney());
        Assert.False(game.Shows("CoinAdButton"));

        var row = Scenes.Find("LevelChoice")!.Transform.Children.Select(c => c.SceneObject.GetComponentInChildren<Skyramp.Engine.Button>()!).ToList();
        Assert.Equal([true, true, true, false, false, false], row.Select(b => b.Interactable));
        game.Click("Level3Button");
        game.Frames(3);
        Assert.Equal("Career_Level3", game.Scene);
    }

    /// <summary>
    /// The caught mouse turns the hero's view, and the view stays turned: no drift back once the mouse is still,
    /// none with the mouse let go, and the hero walks the way the turned view looks, W ahead and D to its right,
    /// the view not swinging round as the hero turns.
    /// </summary>
    [Fact]
    public void TheMouseTurnsTheHeroViewForGoodAndTheHeroWalksTheWayItLooks()
    {
        using var game = TestGame.Start(scene: "Career_Level1");
        game.Seconds(0.5f);
        var view = Scenes.Find("Main Camera")!.Transform;
        float Yaw() => view.EulerAngles.Y;
        var hero = SuperheroesManager.Instance.SuperHeroes.First(h => h.ActiveInHierarchy).Transform;
        var before = Yaw();
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);

        game.Player.MoveMouse(new System.Numerics.Vector2(200f, 0f), 0.2f);
        game.Seconds(0.5f);
        var turned = Yaw();
        Assert.InRange(MathX.DeltaAngle(before, turned), 25f, 60f);
        game.Seconds(3f);
        Assert.Equal(0f, MathX.DeltaAngle(turned, Yaw()), 0.5f);

        game.Player.Tap(Key.Tab);
        game.Seconds(0.4f);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        foreach (var (key, way) in new[] { (Key.W, 0f), (Key.D, 90f) })
        {
            var from = hero.Position;
            game.Player.Hold(key, 0.8f);
            game.Seconds(1.2f);
            var walked = hero.Position - from;
            Assert.True(walked.Length() > 1.5f, $"{key} walked the hero {walked.Length():0.00} m");
            var heading = MathF.Atan2(walked.X, walked.Z) * MathX.Rad2Deg;
            Assert.InRange(MathX.DeltaAngle(turned + way, heading), -15f, 15f);
            Assert.Equal(0f, MathX.DeltaAngle(turned, Yaw()), 0.5f);
        }
    }

    /// <summary>A hero who walks off the start deck falls a little way and is put back on its spot, not left falling.</summary>
    [Fact]
    public void AHeroWhoWalksOffTheDeckIsPutBackOnItsSpot()
    {
        using var game = TestGame.Start(scene: "Career_Level1");
        game.Seconds(0.5f);
        var hero = SuperheroesManager.Instance.SuperHeroes.First(h => h.ActiveInHierarchy).Transform;
        var spot = hero.Position;
        game.Player.Hold(Key.A, 2.5f);
        var lowest = spot.Y;
        for (var t = 0f; t < 5f; t += game.FrameSeconds)
        {
            game.Frames();
            lowest = MathF.Min(lowest, hero.Position.Y);
        }
        Assert.InRange(spot.Y - lowest, 3f, 40f);
        Assert.True(System.Numerics.Vector3.Distance(hero.Position, spot) < 1f, $"the hero is back on its spot ({hero.Position}, spot {spot})");
    }
}
