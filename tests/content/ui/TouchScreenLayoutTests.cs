using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Content.Ui;

/// <summary>
/// Every scene a player reaches, played as a phone on a wide and an upright screen: on foot as it opens and, where
/// a car waits, at its door with Get in up and then at the wheel, no control on screen covers another, whichever
/// canvas each comes from.
/// </summary>
public class TouchScreenLayoutTests
{
    static readonly string[] Played =
    [
        "MainMenu", "Garage", "Training", "FirstDrive", "Career_Level1", "Career_Level6", "Career", "City", "Obbey", "Bowling",
        "CharacterFlight", "MainMenu_ABTest", "OlderGarage", "Showroom", "MiniLevel1", "TestLevelTrampoline", "CarJump",
        "Darts", "HeightGame", "Basket",
    ];

    /// <summary>The scenes whose car is there to be got into from the start.</summary>
    static readonly string[] Seated = ["FirstDrive", "Career", "City", "CarJump", "Darts", "HeightGame", "Basket"];

    public static TheoryData<string, int, int> ScenesAndSizes =>
        [.. Played.SelectMany(s => new[] { (s, 1280, 720), (s, 800, 1400) })];

    [Theory, MemberData(nameof(ScenesAndSizes))]
    public void NoControlCoversAnother(string scene, int width, int height)
    {
        using var game = TestGame.Start(scene: scene, touch: true);
        game.Runtime.Ui.SetScreenSize(width, height);
        for (var t = 0f; game.Scene != scene; t += game.FrameSeconds)
        {
            Assert.True(t < 15f, $"{scene} did not open");
            game.Frames();
        }
        game.Seconds(1.5f);
        Clear(game, "as it opens");

        // At the wheel: the hero is put at the door of the nearest car and taps Get in.
        var hero = (Component?)Scenes.FindComponent<DefaultPersonController>() ?? Scenes.FindComponent<ThirdPersonController>();
        if (hero == null || Scenes.FindComponents<RaycastCar>() is not { Count: > 0 } cars)
            return;
        var car = cars.MinBy(c => Vector3.Distance(c.Transform.Position, hero.Transform.Position))!.Transform;
        hero.Transform.Position = car.Position - car.Right * 1.6f + Vector3.UnitY * 0.2f;
        var enter = Vector2.Zero;
        for (var t = 0f; !game.Runtime.Ui.TryGetClickPoint("PressF", out enter); t += game.FrameSeconds)
        {
            // Elsewhere the car waits behind a lock or a run, and is reached by the scene's own play.
            if (t > 3f && !Seated.Contains(scene))
                return;
            Assert.True(t < 3f, "Get in showed at the car");
            game.Frames();
        }
        Clear(game, "at the car");
        game.Player.Touch(enter);
        for (var t = 0f; game.Shows("PressF"); t += game.FrameSeconds)
        {
            Assert.True(t < 3f, "the tap on Get in seated the hero");
            game.Frames();
        }
        game.Seconds(1f);
        Clear(game, "at the wheel");
    }

    static bool Tapped(TestGame game, Vector2 at)
    {
        game.Player.Touch(at);
        while (game.Player.IsBusy)
            game.Frames();
        return false;
    }

    static void Clear(TestGame game, string when)
    {
        var overlaps = ControlOverlap.Overlaps(game.Runtime.Ui);
        Assert.True(overlaps.Count == 0, $"{game.Scene} {when} at {game.Runtime.Ui.ScreenWidth}x{game.Runtime.Ui.ScreenHeight}: "
            + string.Join("; ", overlaps));
    }
}
