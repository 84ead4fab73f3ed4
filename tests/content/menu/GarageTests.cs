/*
 * Drives the garage through clicks on a running game and checks the save, the screen and the log
 * against each other. Tests that need a garage on the way to a mode call Garage, which prepares a
 * save and goes in by the menu's Bowling card; Shown reads the name of the entry on display.
 * Restarting the game shows which results were really saved, and resolving objects from the
 * containers shows what the scenes are handed.
 */
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.Garage;

namespace Skyramp.Tests.Content.Menu;

/// <summary>The garage through real clicks: buying, selecting, the coin ad, and the way on to the mode.</summary>
public class GarageTests
{
    /// <summary>
    /// The price of the car one step after the first. As a starting balance it must leave 0 after
    /// the buy, and one coin less, 1499, must buy nothing.
    /// </summary>
    const int SecondCarPrice = 1500;

    /// <summary>
    /// Career progress 6 is the least that opens Bowling without a ring-course record, so the click
    /// below depends on it.
    /// </summary>
    static TestGame Garage(int coins)
    {
        var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(6);
            save.SetMoneyValue(coins);
        });
        game.Frames(2).Click("Bowling").Frames(2);
        Assert.Equal("Garage", game.Scene);
        return game;
    }

    [Fact]
    public void ABuyTakesItsPriceOnceSelectsTheCarAndSurvivesARestart()
    {
        using var game = Garage(SecondCarPrice);
        Assert.True(game.Shows("SelectedButton"));
        game.Click("Next").Click("BuyButton");

        Assert.Equal(0, game.Save.GetCurrentMoney());
        Assert.True(game.Save.IsCarUnlocked("Haymaker"));
        Assert.Equal("Haymaker", game.Save.GetSelectedCarId());
        Assert.True(game.Shows("SelectedButton"));
        Assert.False(game.Shows("BuyButton"));
        // The label is read as well as the save, so a balance that is charged but not redrawn
        // fails.
        Assert.Equal("0", Scenes.Find("Balance")!.GetComponentInChildren<Text>()!.Value);
        Assert.Contains(game.Logs.Lines, l => l.text.Contains("currency_spent") && l.text.Contains("\"item_id\":\"Haymaker\""));

        game.Restart().Frames(2);
        Assert.Equal((0, true, "Haymaker"), (game.Save.GetCurrentMoney(), game.Save.IsCarUnlocked("Haymaker"), game.Save.GetSelectedCarId()));
        game.Click("Garage").Frames(2);
        Assert.Equal("Haymaker", Shown(game));
        Assert.True(game.Shows("SelectedButton"));
    }

    [Fact]
    public void TheGarageScopeHandsOutOneExitAndBothBuyButtonsShareTheSameControls()
    {
        using var game = Garage(0);
        var scope = Scenes.Active!.Container!;
        Assert.Same(scope.Resolve<GarageSceneTransition>(), scope.Resolve<GarageSceneTransition>());
        Assert.Equal(LevelType.Bowling, scope.Resolve<GarageSceneTransition>().GetNextLevel());
        Assert.NotNull(scope.Resolve<CarSelectBuyButton>());
        Assert.NotNull(scope.Resolve<PersonSelectBuyButton>());
        Assert.NotNull(scope.Resolve<SoundManager>());
    }

    [Fact]
    public void OneCoinShortBuysNothing()
    {
        using var game = Garage(SecondCarPrice - 1);
        game.Click("Next").Click("BuyButton");

        Assert.Equal(SecondCarPrice - 1, game.Save.GetCurrentMoney());
        Assert.False(game.Save.IsCarUnlocked("Haymaker"));
        Assert.Equal("Ziguli", game.Save.GetSelectedCarId());
        Assert.True(game.Shows("BuyButton"));
        Assert.DoesNotContain(game.Logs.Lines, l => l.text.Contains("currency_spent"));
    }

    [Fact]
    public void TheArrowsWrapRoundTheCarsAndTheHeroTabSelectsAnOwnedHero()
    {
        using var game = Garage(0);
        game.Click("Previous");
        // One step back from the first car wraps to the last name, and one step on returns to the
        // first.
        Assert.Equal(CarTemplates.Names[^1], Shown(game));
        game.Click("Next");
        Assert.Equal("Ziguli", Shown(game));

        game.Click("HeroesButton").Click("Next");
        Assert.Equal("Brisa", Shown(game));
        Assert.True(game.Shows("BuyButton"));
        game.Click("Previous");
        Assert.Equal("MelonJester", Shown(game));
        Assert.True(game.Shows("SelectedButton"));
        // Bowling does not offer "melon": five steps go round the five heroes offered.
        for (var i = 0; i < 5; i++)
        {
            game.Click("Next");
            Assert.NotEqual("Melon", Shown(game));
        }
        Assert.Equal("MelonJester", Shown(game));
    }

    [Fact]
    public void PlayLeadsToTheChosenModeWithTheSelectedCarAndHeroAndTheGarageOnItsOwnHasNoPlay()
    {
        // 5000 pays for both: the car leaves 3500, from which Brisa is then bought.
        using var game = Garage(5000);
        game.Click("Next").Click("BuyButton").Click("HeroesButton").Click("Next").Click("BuyButton");
        game.Click("Play").Frames(3);
        Assert.Equal("Bowling", game.Scene);
        Assert.Equal(("Haymaker", "Brisa"), (game.Save.GetSelectedCarId(), game.Save.GetSelectedCharacterId()));
        // The bowling scene has to hold objects made from the chosen car and hero; the saved ids
        // alone would not prove that the choice reached it.
        Assert.NotNull(Scenes.Find("Haymaker(Clone)"));
        Assert.NotNull(Scenes.Find("Brisa(Clone)"));
        Assert.Equal(LevelType.Bowling, game.Runtime.ProjectContainer.Resolve<SceneTransitionData>().SelectedLevelType);

        // Escape frees the cursor from the camera, and the home button leads back.
        game.Player.Tap(Key.Escape);
        game.Seconds(0.5f).Click("HomeButton").Frames(3).Click("Garage").Frames(2);
        // Entered by the menu's Garage card there is no mode to go on to, so the play panel stays
        // hidden, unlike after the Bowling card.
        Assert.False(game.Shows("PlayPanel"));
    }

    [Fact]
    public void BothCoinAdsPayAfterTheAdCardsCountdown()
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            // Progress 3 is the threshold of the menu's Garage card, which is clicked below.
            save.SaveCareerProgress(3);
        });
        game.Seconds(1f).Click("CoinAd").Seconds(3f);
        Assert.Equal(600, game.Save.GetCurrentMoney());
        Assert.Equal("600", Scenes.Find("Balance")!.GetComponentInChildren<Text>()!.Value);

        game.Click("Garage").Seconds(1f).Click("CoinAd").Seconds(3f);
        // The menu's ad paid 600 and the garage's pays 300, so the balance reaches 900.
        Assert.Equal(900, game.Save.GetCurrentMoney());
        Assert.Equal("900", Scenes.Find("Balance")!.GetComponentInChildren<Text>()!.Value);
        Assert.Contains(game.Logs.Lines, l => l.text.Contains("ad_reward_complete") && l.text.Contains("\"reward_amount\":300"));
    }

    static string Shown(TestGame game) => Scenes.Find("EntryName")!.GetComponentInChildren<Text>()!.Value;
}
