/*
 * Lays out a text card and a button on a new canvas, and wires the button to the action the caller
 * passes in.
 */
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The proving ground's screen: a title in two scripts and a button that drops the crates again.</summary>
static class ProvingPanel
{
    public static void Build(Action dropAgain)
    {
        // Comes before the button's label is looked up by key below.
        UiStrings.Install();
        var canvas = Canvas.Create("Proving Panel");
        var root = canvas.Rect;
        var card = root.Child("Card").Anchor(0, 0, 700, 150, 24, 24);
        UiTheme.Panel(card, UiTheme.Card);
        // The insets count from the card's edges, so changing its height of 150 resizes both text
        // rows.
        UiTheme.Body(card.Child("Title").Stretch(left: 28, top: 18, right: 28, bottom: 70), "Text", "Proving ground · Полигон", 40);
        UiTheme.Body(card.Child("Hint").Stretch(left: 28, top: 76, right: 28, bottom: 22), "Text",
            "Crates, ramps and shadows · Ящики, трамплины и тени", 26).Color = UiTheme.InkSoft;
        var button = UiTheme.Button(root, "Drop Again", UiStrings.Get("DropAgain"), UiTheme.Tone.Orange, Icons.Play);
        button.GetComponent<RectTransform>()!.Anchor(1, 0, 360, 110, -24, 24);
        button.OnClick += dropAgain;
    }
}
