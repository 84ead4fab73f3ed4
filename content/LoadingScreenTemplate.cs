using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>The loading overlay: the sky backdrop over everything, the word "Loading" and three pulsing dots.</summary>
public static class LoadingScreenTemplate
{
    const int DotCount = 3;

    // Outlined like the word above, so that the dots read on the pale lower half of the sky.
    static readonly PanelSprite Dot = new()
    {
        Top = Rgba.White,
        Bottom = Rgba.Hex("#DDEBFF"),
        Radius = 18,
        Border = UiTheme.OutlineInk,
        BorderWidth = 4,
    };

    public static Template Template { get; } = new("LoadingScreen", Build);

    static SceneObject Build()
    {
        // Above every game canvas, so nothing of the scene being set up shows through.
        var canvas = Canvas.Create("LoadingScreen", sortOrder: 1000);
        var root = canvas.Rect;
        var group = root.Add<CanvasGroup>();
        UiTheme.Panel(root.Child("Backdrop").Fill(), UiTheme.Backdrop);
        var title = root.Child("Title").Anchor(0.5f, 0.5f, 900, 140, 0, -60);
        var label = UiTheme.Label(title, "Text", "", 84);
        label.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Loading");
        var row = root.Child("Dots").Anchor(0.5f, 0.5f, 220, 40, 0, 60);
        var dots = new Image[DotCount];
        for (var i = 0; i < DotCount; i++)
        {
            var dot = row.Child($"Dot{i + 1}").Anchor(0.5f, 0.5f, 36, 36, (i - 1) * 70f);
            dots[i] = UiTheme.Panel(dot, Dot);
            dots[i].Color = new Rgba(1f, 1f, 1f, 0.55f);
        }
        root.SceneObject.AddComponent(new LoadingScreen { _canvasGroup = group, _dotes = dots });
        return root.SceneObject;
    }
}
