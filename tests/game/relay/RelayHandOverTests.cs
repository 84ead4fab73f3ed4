/*
 * Follows a relay from hero to car to the next hero in a RelayYard, and checks what passing the
 * level saves. A car is entered by marking it as the interacted one and clicking the enter button,
 * or through the yard's Drive. A finish reported for the driven car is followed, after a delay, by
 * the next hero taking over or, after the last hero, by the banner and the saved progress.
 * Progress depends on the level type and on what was saved before.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Game.Relay;

public class RelayHandOverTests
{
    [Fact]
    public void AWalkedUpCarIsEnteredFrozenCarsStayStillAndTheFirstCarFixesTheStartPosition()
    {
        using var yard = new RelayYard();
        var (first, second) = (yard.Cars[0], yard.Cars[1]);
        Assert.All(yard.Cars, car => Assert.False(car.GetComponent<DrovelVehicleController>()!.CanDrive));
        Assert.False(yard.Enter.ActiveSelf);

        yard.Transition.SetInteractedCar(first, true);
        Assert.True(yard.Enter.ActiveSelf);
        Assert.False(yard.AdButton.ActiveSelf);
        yard.Enter.GetComponent<Button>()!.Click();

        Assert.True(yard.Transition.isInCarControl);
        Assert.False(yard.Hero(0).ActiveSelf);
        Assert.False(yard.Enter.ActiveSelf);
        Assert.True(first.GetComponent<DrovelVehicleController>()!.CanDrive);
        Assert.Equal(RigidbodyConstraints.None, first.GetComponent<Rigidbody>()!.Constraints);
        // Only the entered car is released; the other keeps its body frozen in place.
        Assert.Equal(RigidbodyConstraints.FreezeAll, second.GetComponent<Rigidbody>()!.Constraints);
        Assert.Equal(first.Transform.Position, yard.Transition.GetInitialCarPosition());

        yard.Transition.SwitchToCharacterControl();
        Assert.False(first.GetComponent<DrovelVehicleController>()!.CanDrive);
        Assert.Null(yard.Transition.GetCurrentInteractedCar());
        yard.Drive(second);
        // The second car was entered later, yet the start position is still that of the first.
        Assert.Equal(first.Transform.Position, yard.Transition.GetInitialCarPosition());
    }

    [Fact]
    public void ManyTouchesOfTheFinishCountOnceAndTheNextHeroWalksFiveSecondsLater()
    {
        using var yard = new RelayYard();
        var switched = 0;
        yard.Switcher.onSwitchToNextCharacter += () => switched++;
        yard.Drive(yard.Cars[0]);

        // Repeated reports for the driven car must start a single hand-over, which the one log
        // line below confirms.
        for (var i = 0; i < 3; i++)
            yard.Switcher.HandleCarTriggered(yard.Cars[0]);
        // A car nobody drives does not finish.
        yard.Switcher.HandleCarTriggered(yard.Cars[1]);
        Assert.Equal(1, yard.Game.Logs.Count("Trigger Activated"));

        yard.Game.Seconds(4.8f);
        Assert.False(yard.Hero(1).ActiveSelf);
        yard.Game.Seconds(0.4f);
        Assert.Equal(1, switched);
        Assert.Equal(1, yard.Heroes.currentCharacterIndex);
        Assert.True(yard.Hero(1).ActiveSelf);
        Assert.False(yard.Figures[1].ActiveSelf);
        Assert.False(yard.Transition.isInCarControl);
        Assert.False(yard.Cars[0].GetComponent<DrovelVehicleController>()!.CanDrive);
        Assert.False(yard.Banner.ActiveSelf);

        // The last hero's finish passes the level once and hands over to nobody.
        yard.Drive(yard.Cars[1]);
        yard.Switcher.HandleCarTriggered(yard.Cars[1]);
        yard.Switcher.HandleCarTriggered(yard.Cars[1]);
        yard.Game.Seconds(5.5f);
        // The count stays at 1 because the last hero has no successor, so the event is not raised
        // again.
        Assert.Equal(1, switched);
        Assert.True(yard.Heroes.hasCompletedCycle);
        Assert.True(yard.Banner.ActiveSelf);
        Assert.All(yard.Heroes.SuperHeroes, hero => Assert.False(hero.ActiveSelf));
        Assert.Equal(1, yard.Game.Logs.Count("FINISH BANNER"));
        // Its build index is 2, past the saved progress of 1.
        Assert.Equal(2, yard.Save.LoadLevelProgress());
    }

    /// <summary>
    /// Both counters start at 1 and each type touches only its own record: Career takes the career
    /// counter to 2, Obbey takes the obby counter to 2, and Train leaves both and sets a flag.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Career, 1, 2, false)]
    [InlineData(LevelType.Obbey, 2, 1, false)]
    [InlineData(LevelType.Train, 1, 1, true)]
    public void TheEndOfTheRowSavesTheProgressOfItsKind(LevelType type, int obbyAfter, int careerAfter, bool firstPathDone)
    {
        using var yard = new RelayYard(heroes: 1, type: type, scene: "Career_Level1");
        yard.Drive(yard.Cars[0]);
        yard.Switcher.HandleCarTriggered(yard.Cars[0]);
        yard.Game.Seconds(5.5f);
        Assert.True(yard.Banner.ActiveSelf);
        Assert.Equal(obbyAfter, yard.Save.LoadObbyProgress());
        Assert.Equal(careerAfter, yard.Save.LoadLevelProgress());
        Assert.Equal(firstPathDone, yard.Save.HaveBeenFirstPathTrain());
    }

    [Fact]
    public void ALevelBelowTheSavedProgressSavesNothingWhenPassed()
    {
        using var yard = new RelayYard(heroes: 1);
        yard.Save.SaveCareerProgress(5);
        yard.Level.Pass();
        Assert.Equal(5, yard.Save.LoadLevelProgress());
        // Saving 2 overwrites the higher 5. The level is no longer below the saved progress, so
        // passing it moves the value up by one, to 3.
        yard.Save.SaveCareerProgress(2);
        yard.Level.Pass();
        Assert.Equal(3, yard.Save.LoadLevelProgress());
    }
}
