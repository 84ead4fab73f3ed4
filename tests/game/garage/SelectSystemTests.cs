/*
 * Checks how the garage's car and hero carousels choose what to show when the saved choice can't
 * be used, and how the manager switches between them. Rig builds the carousels over one save and
 * one set of buttons; tests write the saved choice first, then enable a carousel or switch to it,
 * and read back the current entry, the save and the buttons.
 */
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.Garage;
using Skyramp.Game.LevelLoop;
using Skyramp.Sdk;

namespace Skyramp.Tests.Game.Garage;

/// <summary>The carousels' fallbacks and switching, on plain templates.</summary>
public class SelectSystemTests
{
    /// <summary>
    /// Cars and heroes share these buttons and the cost text, so after a switch they show the state
    /// of whichever carousel acted last.
    /// </summary>
    sealed class Rig : IDisposable
    {
        public readonly GameHarness Harness = new();
        public SaveLoadManager Save => Harness.Runtime.ProjectContainer.Resolve<SaveLoadManager>();
        public readonly CountingAds Ads = new();
        public Text Cost = null!;
        public Button SelectButton = null!, SelectedButton = null!, BuyButton = null!;

        /// <summary>
        /// The null! fields are filled inside this Do call, so they are set before a test can use
        /// them.
        /// </summary>
        public Rig() => Harness.Do(() =>
        {
            var ui = RectTransform.Create("UI", null);
            SelectButton = ui.Child("Select").Add<Button>();
            SelectedButton = ui.Child("Selected").Add<Button>();
            BuyButton = ui.Child("Buy").Add<Button>();
            Cost = ui.Child("Cost").Add<Text>();
        });

        public PlayerBalance Balance() => new(RectTransform.Create("Balance", null).Add<Text>(), Save, Ads);

        public CarSelectSystem Cars(params (string Id, int Cost)[] entries) => Harness.Do(() => new CarSelectSystem(
            new CarControllerPreset { ControllerDatas = [.. entries.Select(e => new CarControllerData { Id = e.Id, Controller = Plain(e.Id), Cost = e.Cost })] },
            new SceneObject("CarPodium").Transform, Harness.Runtime.ProjectContainer, Save,
            new CarSelectBuyButton(SelectButton, SelectedButton, BuyButton, Cost, Save), Balance()));

        /// <summary>
        /// The next level type travels in the transition's data, and that is what decides which
        /// heroes' ExcludeLevels apply.
        /// </summary>
        public PersonSelectSystem Heroes(LevelType next, params CharacterControllerData[] entries) => Harness.Do(() =>
        {
            var ui = RectTransform.Create("Exit", null);
            var transition = new GarageSceneTransition(ui.Child("Play").Add<Button>(), ui.Child("Menu").Add<Button>(),
                new SceneTransitionData { SelectedLevelType = next }, ui.Child("Caption").Add<Text>(), ui.SceneObject,
                new SceneLoader(null, Ads));
            return new PersonSelectSystem(new CharacterControllersPreset { ControllerDatas = entries }, new SceneObject("HeroPodium").Transform,
                Harness.Runtime.ProjectContainer, Save, new PersonSelectBuyButton(SelectButton, SelectedButton, BuyButton, Cost, Save), Balance(),
                transition);
        });

        public void Dispose() => Harness.Dispose();
    }

    static Template Plain(string name) => new(name, () => new SceneObject(name));

    static CharacterControllerData Hero(string id, params LevelType[] exclude) =>
        new() { Id = id, Controller = Plain(id), Cost = 10, ExcludeLevels = exclude };

    [Fact]
    public void ASavedCarTheCatalogueLacksGivesWayToTheFirstOwnedCarNotTheFirstLockedOne()
    {
        using var rig = new Rig();
        // Written straight to the preferences, because the ID matches no entry passed to Cars
        // below.
        KorvaSDK.Prefs.SetString("selectedCarId", "Scrapped", true);
        var cars = rig.Cars(("Locked", 100), ("Ziguli", 0), ("Other", 200));
        rig.Harness.Do(cars.Enable);

        Assert.Equal("Ziguli", cars.Current.id);
        // The replacement is also written back to the save, so the stale ID is gone after
        // enabling.
        Assert.Equal("Ziguli", rig.Save.GetSelectedCarId());
        Assert.True(rig.SelectedButton.SceneObject.ActiveSelf);
        Assert.True(cars.Current.Entity.ActiveSelf);
    }

    [Fact]
    public void AHeroKeptOutOfTheNextModeGivesWayToTheFirstOwnedHeroOffered()
    {
        using var rig = new Rig();
        KorvaSDK.Prefs.SetString("selectedCharacterId", "Skipped", true);
        // The hero is both selected and unlocked, which leaves the exclusion from Bowling as the
        // only reason to pass it over.
        KorvaSDK.Prefs.SetBool("unlockedCharacter_Skipped", true, true);
        var heroes = rig.Heroes(LevelType.Bowling, Hero("Skipped", LevelType.Bowling), Hero("Locked"), Hero("MelonJester"),
            Hero("Hidden") with { ExcludeFromTheGarage = true });
        rig.Harness.Do(heroes.Enable);

        // Of four entries, Skipped is out for its level and Hidden for its garage flag, leaving
        // Locked and MelonJester. Locked comes first but isn't owned, so the choice falls on
        // MelonJester.
        Assert.Equal(2, heroes.Count);
        Assert.Equal("MelonJester", rig.Save.GetSelectedCharacterId());
        Assert.Equal("MelonJester", heroes.Current.id);
    }

    [Fact]
    public void SwitchingToTheCurrentCarouselKeepsItsPlaceAndSwitchingAwayHidesIt()
    {
        using var rig = new Rig();
        var cars = rig.Cars(("Ziguli", 0), ("Other", 200));
        var heroes = rig.Heroes(LevelType.City, Hero("MelonJester"));
        var manager = new GarageSelectManager([cars, heroes]);
        rig.Harness.Do(() =>
        {
            manager.SwitchSystem<CarSelectSystem>();
            manager.SetNextObject(1);
            // Switching to the carousel already shown must not reset it: the place stays at index
            // 1, Other, rather than going back to Ziguli.
            manager.SwitchSystem<CarSelectSystem>();
        });
        Assert.Equal("Other", cars.Current.id);
        // Other costs 200 and isn't owned, so the buy button is offered with its price.
        Assert.True(rig.BuyButton.SceneObject.ActiveSelf);
        Assert.Equal("200", rig.Cost.Value);

        rig.Harness.Do(manager.SwitchSystem<PersonSelectSystem>);
        Assert.False(cars.Current.Entity.ActiveSelf);
        Assert.True(heroes.Current.Entity.ActiveSelf);
    }
}
