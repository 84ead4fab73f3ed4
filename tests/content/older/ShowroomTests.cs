using Skyramp.Content.Older;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Garage.Older;

namespace Skyramp.Tests.Content.Older;

/// <summary>The car showroom through real clicks: buying, selecting, stepping round and the two presets.</summary>
public class ShowroomTests
{
    static TestGame Showroom(int coins)
    {
        var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SetMoneyValue(coins);
        }, scene: CarShowroomScene.SceneName);
        game.Seconds(1f);
        Assert.Equal(CarShowroomScene.SceneName, game.Scene);
        return game;
    }

    static CarSelection Selection => Scenes.FindComponent<CarSelection>()!;

    static string Shown() => Selection.GetSelectedVehicle()!.Name;

    /// <summary>A purchase takes the price once, plays the coins, selects the car, and holds after the scene opens again.</summary>
    [Fact]
    public void APurchaseIsPaidOnceSelectedAndKeptAcrossAReload()
    {
        using var game = Showroom(2000);
        Assert.Equal("Ziguli_Kit(Clone)", Shown());
        Assert.True(game.Shows("SelectedButton"));
        game.Click("Next");
        Assert.Equal(("Haymaker_Kit(Clone)", "1500"), (Shown(), Scenes.Find("Cost")!.GetComponentInChildren<Text>()!.Value));
        Assert.True(game.Shows("BuyButton"));
        game.Click("BuyButton");

        Assert.Equal((500, true, "Haymaker"), (game.Save.GetCurrentMoney(), game.Save.IsCarUnlocked("Haymaker"), game.Save.GetSelectedCarId()));
        Assert.Contains(game.Logs.Lines, l => l.text == "Vehicle Haymaker purchased successfully.");
        Assert.True(game.Shows("SelectedButton"));
        Assert.False(game.Shows("BuyButton"));

        Scenes.Load(CarShowroomScene.SceneName);
        game.Seconds(0.5f);
        Assert.Equal("Haymaker_Kit(Clone)", Shown());
        Assert.True(Selection.IsSelectedCarUnlocked());
        game.Click("Previous").Click("SelectButton");
        Assert.Equal("Ziguli", game.Save.GetSelectedCarId());
    }

    /// <summary>Drive opens the car jump with the sound and home buttons beside it, and its spawner brings the car chosen here.</summary>
    [Fact]
    public void DriveOpensTheCarJumpWithTheChosenCar()
    {
        using var game = Showroom(6000);
        game.Click("HeroesButton").Click("BuyButton").Click("PlayButton").Seconds(1f);

        Assert.Equal(CarShowroomScene.NextScene, game.Scene);
        Assert.Contains(game.Runtime.LoadedScenes, s => s.Name == "AdditiveScene_SoundHomeButtons");
        var spawner = Scenes.FindComponent<Spawner>()!;
        Assert.Equal(KitCatalogue.SportFirst + "_Kit(Clone)", spawner.GetSpawnedVehicle(Skyramp.Content.CarJump.CarJumpScene.Preset)!.Name);
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndSelectingALockedCarFails()
    {
        using var game = Showroom(100);
        game.Click("Next").Click("BuyButton");
        Assert.Contains(game.Logs.Lines, l => l.text == "Not enough currency to purchase the vehicle.");
        Selection.SelectVehicle();
        Assert.Contains(game.Logs.Lines, l => l.text == "Not enough currency to buy the car!");
        Assert.Equal((100, false, "Ziguli"), (game.Save.GetCurrentMoney(), game.Save.IsCarUnlocked("Haymaker"), game.Save.GetSelectedCarId()));
    }

    /// <summary>
    /// Next from the last car shows the first; back from the first the last. The fast preset opens on a car the
    /// garage sells, so it stays for sale here too.
    /// </summary>
    [Fact]
    public void SteppingWrapsAndOnlyAFreeCarIsHandedOut()
    {
        using var game = Showroom(0);
        game.Click("Previous");
        Assert.Equal("Pebble_Kit(Clone)", Shown());
        game.Click("Next");
        Assert.Equal("Ziguli_Kit(Clone)", Shown());

        game.Click("HeroesButton");
        Assert.Equal("Sandhopper_Kit(Clone)", Shown());
        Assert.False(game.Save.IsCarUnlocked(KitCatalogue.SportFirst));
        Assert.True(game.Shows("BuyButton"));
        Assert.False(game.Shows("SelectButton"));
        Assert.True(game.Save.IsCarUnlocked(KitCatalogue.ClassicFree));
        Assert.Single(Selection.GetSpawnedVehicles(), v => v.ActiveSelf);
    }

    [Fact]
    public void ThePresetNotInTheListAndAnEmptySelectionAreReported()
    {
        using var game = Showroom(0);
        Selection.SelectPreset(new VehiclePreset { presetName = "Elsewhere" });
        Assert.Contains(game.Logs.Lines, l => l.text == "Preset not found!");
        Selection.selectedIndex = 99;
        Assert.Equal((0, false, null), (Selection.GetSelectedCarCost(), Selection.IsSelectedCarUnlocked(), Selection.GetSelectedVehicle()));
        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Error && l.text == "Invalid selected vehicle index or vehicles data not available.");
    }

    /// <summary>
    /// Reached from the earlier menu, with a car of the main garage chosen, the tabs answer a click and a tap, wide
    /// and upright: the fast tab shows its free car, the everyday tab brings the first preset back.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 800, 1400)]
    public void TheTabsAnswerFromTheMenu(bool touch, int width, int height)
    {
        var mainCar = Skyramp.Content.Cars.CarTemplates.Names[1];
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.UnlockCar(mainCar);
            save.SelectCar(mainCar);
        }, scene: OlderMenuScene.SceneName, touch: touch);
        game.Runtime.Ui.SetScreenSize(width, height);
        game.Seconds(1f);
        game.Click("MegaRampButton").Seconds(0.5f).Click("ShowroomButton").Seconds(1.5f);
        Assert.Equal(CarShowroomScene.SceneName, game.Scene);
        Assert.True(game.Runtime.Ui.TryGetClickPoint("HeroesButton", out var fast), "the fast tab can be pressed");
        if (touch)
            game.Player.Touch(fast);
        else
            game.Player.Click(fast);
        game.Seconds(0.5f);
        Assert.Equal(KitCatalogue.SportFirst + "_Kit(Clone)", Shown());
        game.Click("CarsButton").Seconds(0.3f);
        Assert.Equal("Ziguli_Kit(Clone)", Shown());
    }
}
