/*
 * Drives the older garage scene by clicking its named buttons and compares what is displayed with
 * what is saved. Garage starts the scene with a chosen balance and menu mode; Shown and Caption
 * then read the displayed model and a control's text. Clicks build on each other within a test, so
 * the order of steps matters: each check assumes the entry and tab left by the click before it.
 */
using Skyramp.Content.Older;
using Skyramp.Engine;
using Skyramp.Game.Garage.Older;

namespace Skyramp.Tests.Content.Older;

/// <summary>The older garage through real clicks: buying, selecting, stepping round, the bowling rule and the ways out.</summary>
public class OlderGarageTests
{
    /// <summary>
    /// Training is marked as ended and the mode word saved before the scene loads. The caller owns
    /// the returned game and must dispose of it.
    /// </summary>
    static TestGame Garage(int coins, string mode = "")
    {
        var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SetMoneyValue(coins);
            save.SaveSelectedModeMenu(mode);
        }, scene: OlderGarageScene.SceneName);
        game.Seconds(1f);
        Assert.Equal(OlderGarageScene.SceneName, game.Scene);
        return game;
    }

    /// <summary>
    /// Instances carry the prefab's name plus "(Clone)", which is cut off so that tests can compare
    /// plain names. A model must be on display, or this throws.
    /// </summary>
    static string Shown() => Scenes.FindComponent<GarageSelecter>()!.currentPrefabInstance!.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Works for any named object with a Text below it, which is why the balance can be read this
    /// way too.
    /// </summary>
    static string Caption(string button) => Scenes.Find(button)!.GetComponentInChildren<Text>()!.Value;

    [Fact]
    public void ABuyTakesItsPriceSelectsTheCarAndAnOwnedCarCanBeSelectedAgain()
    {
        using var game = Garage(5000);
        Assert.Equal(("Ziguli", "Selected"), (Shown(), Caption("SelectButton")));
        Assert.False(Scenes.Find("SelectButton")!.GetComponent<Button>()!.IsInteractable());

        game.Click("Next");
        Assert.Equal(("Haymaker", "1500"), (Shown(), Caption("BuyButton")));
        Assert.False(game.Shows("SelectButton"));
        game.Click("BuyButton");
        // 5000 less the price of 1500 leaves 3500, and the purchase also selects the car without a
        // further click.
        Assert.Equal((3500, true, "Haymaker"), (game.Save.GetCurrentMoney(), game.Save.IsCarUnlocked("Haymaker"), game.Save.GetSelectedCarId()));
        Assert.Equal("Selected", Caption("SelectButton"));
        Assert.False(game.Shows("BuyButton"));
        Assert.Equal("3500", Caption("Balance"));

        game.Click("Previous");
        Assert.Equal(("Ziguli", "Select"), (Shown(), Caption("SelectButton")));
        game.Click("SelectButton");
        Assert.Equal("Ziguli", game.Save.GetSelectedCarId());
        Assert.Equal("Selected", Caption("SelectButton"));
    }

    [Fact]
    public void TooFewCoinsBuyNothing()
    {
        using var game = Garage(100);
        // With 100 coins against a price of 1500 the button can still be clicked; the refusal
        // shows in the log and in the unchanged save.
        game.Click("Next").Click("BuyButton");

        Assert.Equal((100, false, "Ziguli"), (game.Save.GetCurrentMoney(), game.Save.IsCarUnlocked("Haymaker"), game.Save.GetSelectedCarId()));
        Assert.Contains(game.Logs.Lines, l => l.text == "Недостаточно денег!");
        Assert.True(game.Shows("BuyButton"));
    }

    /// <summary>Back from the first entry shows the last, next from the last the first; both tabs step the same way.</summary>
    [Fact]
    public void SteppingWrapsRoundBothEnds()
    {
        using var game = Garage(0);
        game.Click("Previous");
        Assert.Equal("RewardCar", Shown());
        game.Click("Next");
        Assert.Equal("Ziguli", Shown());

        game.Click("HeroesButton");
        Assert.Equal("MelonJester", Shown());
        game.Click("Previous");
        Assert.Equal("Zuzu", Shown());
    }

    /// <summary>With the mode word "bowl" the hero "melon" is passed over both ways, and a saved "melon" gives way to "Brisa".</summary>
    [Fact]
    public void BowlingPassesOverMelon()
    {
        using var game = Garage(0, mode: "bowl");
        game.Click("HeroesButton");
        var seen = new List<string>();
        // Six readings over five heroes, so the last one shows the list wrapping back to
        // MelonJester.
        for (var i = 0; i < 6; i++)
        {
            seen.Add(Shown());
            game.Click("Next");
        }
        Assert.Equal(["MelonJester", "Brisa", "Nova", "Bramble", "Zuzu", "MelonJester"], seen);
        // The loop clicks once more after its last reading, so Brisa is on display here and this
        // click moves on to Nova.
        game.Click("Next");
        Assert.Equal("Nova", Shown());
        game.Click("Previous");
        Assert.Equal("Brisa", Shown());

        game.Save.UnlockCharacter("melon");
        game.Save.SelectCharacter("melon");
        game.Save.UnlockCharacter("Brisa");
        // Leaving the tab and coming back makes the garage look at the changed save. The display
        // returns to MelonJester while the saved choice becomes Brisa, so the two are checked
        // separately.
        game.Click("CarsButton").Click("HeroesButton");
        Assert.Equal(("MelonJester", "Brisa"), (Shown(), game.Save.GetSelectedCharacterId()));
    }

    [Theory]
    [InlineData("obbey", "To obby", "MiniLevel1")]
    [InlineData("fly", "To flight", "CharacterFlight")]
    [InlineData("garage", null, null)]
    public void TheModeButtonFollowsTheMenusWord(string mode, string? caption, string? scene)
    {
        using var game = Garage(0, mode);
        // A null caption marks a mode without a play button; that row checks the way out to the
        // main menu instead.
        if (caption == null)
        {
            Assert.False(game.Shows("PlayButton"));
            game.Click("MainMenuButton").Seconds(0.5f);
            Assert.Equal(OlderMenuScene.SceneName, game.Scene);
            return;
        }
        Assert.Equal(caption, Caption("PlayButton"));
        game.Click("PlayButton").Seconds(0.5f);
        Assert.Equal(scene, game.Scene);
    }
}
