using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Ui;

/// <summary>No on-screen control covers another, at any screen size a phone or a window brings.</summary>
public class TouchLayoutTests
{
    /// <summary>The smallest and largest wide screens and their upright twins, with the shapes between.</summary>
    public static readonly (int Width, int Height)[] Sizes =
        [(800, 600), (1280, 720), (1920, 1080), (2560, 1440), (600, 800), (720, 1280), (800, 1400), (1440, 2560)];

    public static TheoryData<string> Sets => [.. SetsByName.Keys];

    static readonly Dictionary<string, Template> SetsByName = new[]
    {
        TouchControls.DefaultCar, TouchControls.CityCar, TouchControls.BowlingCar, TouchControls.KitCar, TouchControls.KitCityCar,
        TouchControls.Person, TouchControls.Flight, TouchControls.OlderHero,
    }.ToDictionary(t => t.Name);

    /// <summary>Each set on its own, with the steering as arrows and as the wheel, at every size.</summary>
    [Theory, MemberData(nameof(Sets))]
    public void NoPadOfASetCoversAnother(string set)
    {
        using var game = TestGame.Start(scene: "UiGallery", touch: true);
        game.Frames(3);
        foreach (var o in Scenes.FindComponents<Canvas>())
            o.SceneObject.SetActive(false);
        var root = Scenes.Instantiate(SetsByName[set]);
        game.Frames(2);
        var wheel = root.Transform.Find("Controls/WheelGroup")?.SceneObject;
        var arrows = root.Transform.Find("Controls/Arrows")?.SceneObject;
        foreach (var steering in wheel == null ? [false] : new[] { false, true })
        {
            wheel?.SetActive(steering);
            arrows?.SetActive(!steering);
            foreach (var (w, h) in Sizes)
            {
                game.Runtime.Ui.SetScreenSize(w, h);
                var controls = ControlOverlap.Controls(game.Runtime.Ui);
                Assert.True(controls.Count >= 1, $"{set} shows {controls.Count} controls at {w}x{h}");
                Assert.All(controls, c => Assert.True(c.ScreenRect.Intersect(new UiRect(0, 0, w, h)) == c.ScreenRect,
                    $"{c.Name} {c.ScreenRect} runs off the {w}x{h} screen"));
                var overlaps = ControlOverlap.Overlaps(game.Runtime.Ui);
                Assert.True(overlaps.Count == 0, $"{set} at {w}x{h}{(steering ? ", wheel" : "")}: {string.Join("; ", overlaps)}");
            }
        }
    }
}
