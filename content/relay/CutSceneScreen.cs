/*
 * Builds the cut scene's canvas and returns the parts that CutScene wires to the dialogue. Both
 * windows come from one method, mirrored by a side value, and start hidden. No behaviour is
 * attached to the skip button here; CutScene adds its click handler.
 */
using Skyramp.Engine;
using Skyramp.Game.Training;

namespace Skyramp.Content.Relay;

/// <summary>The cut scene's screen: one speech window per speaker at the bottom, with a name tab and typed text, and a skip button.</summary>
sealed class CutSceneScreen
{
    /// <summary>
    /// CutScene also hangs its fade panels under this root.
    /// </summary>
    public required RectTransform Root { get; init; }
    public required SceneObject BrisaWindow { get; init; }
    public required Text BrisaText { get; init; }
    public required SceneObject MelonWindow { get; init; }
    public required Text MelonText { get; init; }
    public required Button Skip { get; init; }

    public static CutSceneScreen Build()
    {
        var canvas = Canvas.Create("CutScene Screen");
        var root = canvas.Rect;
        var (brisaWindow, brisaText) = Window(root, "BrisaWindow", "Brisa", -1f);
        var (melonWindow, melonText) = Window(root, "MelonWindow", "Melon", 1f);
        var skip = UiTheme.Button(root, "SkipButton", RelayStrings.Get("Continue"), UiTheme.Tone.Blue, Icons.Play, 34);
        skip.Rect.Anchor(1f, 0f, 320, 96, -30, 30);
        return new CutSceneScreen
        {
            Root = root,
            BrisaWindow = brisaWindow,
            BrisaText = brisaText,
            MelonWindow = melonWindow,
            MelonText = melonText,
            Skip = skip,
        };
    }

    /// <summary>A card across the bottom with the speaker's name on a tab at its <paramref name="side"/> (−1 left, 1 right).</summary>
    static (SceneObject, Text) Window(RectTransform root, string name, string speakerKey, float side)
    {
        // Both windows take this same place, so they are meant to show one at a time.
        var window = root.Child(name).Anchor(0.5f, 1f, 1500, 260, 0, -40);
        UiTheme.Panel(window, UiTheme.Card);
        // The offset points inwards from either edge: side -1 gives 200 from the left, side 1
        // gives -200 from the right.
        var tab = window.Child("Name").Anchor(side < 0 ? 0f : 1f, 0f, 320, 80, side * -200, -50);
        UiTheme.Panel(tab, UiTheme.Face(Rgba.Hex(side < 0 ? "#FF8A3D" : "#7EE06A"), Rgba.Hex(side < 0 ? "#F06414" : "#33B54A"), 6, 24));
        UiTheme.Label(tab, "Text", "", 42).SceneObject.AddComponent(new LocalizedText()).String = RelayStrings.Get(speakerKey);
        var text = UiTheme.Body(window.Child("Speech").Stretch(left: 50, top: 50, right: 50, bottom: 30), "Text", "", 44, UiAlign.MiddleLeft);
        // Sits on the text's own object because CutScene fetches Melon's TextRun from there to
        // bind her line.
        text.SceneObject.AddComponent(new TextRun { printedText = text });
        window.SceneObject.SetActive(false);
        return (window.SceneObject, text);
    }
}
