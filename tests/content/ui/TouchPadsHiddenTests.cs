using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Tests.Content.Ui;

public class TouchPadsHiddenTests
{
    /// <summary>
    /// A card that hides the pads hides the set that is up and one that comes up under it, lets touches through
    /// them, and gives each back what it showed when it goes.
    /// </summary>
    [Fact]
    public void ACardHidesEverySetWhileItIsUpAndGivesThemBack()
    {
        using var game = TestGame.Start(scene: "UiGallery", touch: true);
        game.Frames(3);
        Scenes.Instantiate(TouchControls.DefaultCar);
        game.Frames(2);
        var card = new SceneObject("Card");
        card.AddComponent<TouchPadsHidden>();
        var later = Scenes.Instantiate(TouchControls.Person);
        game.Frames(2);
        var groups = Scenes.FindComponents<MobileInputManager>().Select(m => m.mobileInputContainer).ToList();
        Assert.Equal(2, groups.Count);
        Assert.All(groups, g => Assert.Equal((0f, false), (g.Alpha, g.BlocksRaycasts)));
        Assert.False(game.Shows("Throttle"));

        card.SetActive(false);
        Assert.All(groups, g => Assert.Equal((1f, true), (g.Alpha, g.BlocksRaycasts)));
        game.Frames();
        Assert.True(game.Shows("Throttle") && game.Shows("Jump"));
        later.Destroy();
    }

    /// <summary>Named pads only: the run and jump pads go while the stick stays; both come back after.</summary>
    [Fact]
    public void NamedPadsGoAndTheRestOfTheSetStays()
    {
        using var game = TestGame.Start(scene: "UiGallery", touch: true);
        game.Frames(3);
        Scenes.Instantiate(TouchControls.Person);
        game.Frames(2);
        var flight = new SceneObject("Flight");
        flight.AddComponent(new TouchPadsHidden { Pads = TouchControls.RunAndJump });
        game.Frames(2);
        Assert.Equal((false, false, true), (game.Shows("Jump"), game.Shows("Sprint"), game.Runtime.Ui.Find("MoveZone") != null));
        flight.SetActive(false);
        game.Frames();
        Assert.True(game.Shows("Jump") && game.Shows("Sprint"));
    }
}
