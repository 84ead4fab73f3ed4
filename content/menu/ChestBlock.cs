/*
 * Builds the chest block of the menu and wires it to the components that run it.
 * MainMenuRewardProgressBar receives the bar, texts, arrow and ready panel, while ChestRewardBurst
 * listens to the chest's button and sends coins to the same balance text. The ready panel and the
 * arrow both start hidden, and ShowWith ties the arrow to the panel, so switching the panel is
 * enough to switch both.
 */
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The one-time menu reward: a chest beside a bar of career levels finished, and a bouncing arrow and a call to
/// open it once the bar is full; opened, it pays with coins flying into the balance.
/// </summary>
static class ChestBlock
{
    public static void Build(RectTransform root, Text balance)
    {
        var block = root.Child("ChestBlock");
        // With both vertical anchors at the top, a negative bottom is a distance down from that
        // edge: portrait runs from 480 to 590, so it is 110 high.
        block.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(1, 0, 440, 118, -24, 112),
            Portrait = r => r.Stretch(0, 0, 1, 0, left: 16, top: 480, right: 16, bottom: -590),
        });
        var group = block.Add<CanvasGroup>();
        UiTheme.Panel(block, UiTheme.Card with { Radius = 28, ShadowBlur = 18, ShadowOffsetY = 8 });

        var chestRect = block.Child("Chest").Stretch(0, 0, 0, 1, left: 12, top: 8, right: -112, bottom: 8);
        // The button's own image is invisible and takes the clicks over the whole 100-wide area;
        // the art on top lets them through.
        chestRect.Add<Image>().Color = Rgba.Clear;
        var look = new SelectableLook(null, Rgba.Clear);
        // Only the third look differs, shrinking the chest to 95 percent.
        chestRect.Add<Button>().SetLooks(look, look, look with { Scale = 0.95f }, look);
        var chestArt = chestRect.Child("Art").Fill().Add<Image>();
        chestArt.Sprite = MenuIcons.Chest;
        chestArt.PreserveAspect = true;
        chestArt.RaycastTarget = false;

        var caption = block.Child("Caption").Stretch(0, 0, 1, 0.5f, left: 130, top: 8, right: 16, bottom: 0);
        var captionText = UiTheme.Body(caption, "Text", "", 28);
        // The chest waits at the end of the career.
        var levels = CareerLevelDesigns.All.Count;
        // The caption's number and the bar's threshold below both come from levels, so the text
        // cannot promise a different goal from the one that is checked.
        captionText.SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("Chest") with { Arguments = [levels] };
        // Takes the same rectangle as the caption, so it replaces that text when shown.
        var info = block.Child("Ready").Stretch(0, 0, 1, 0.5f, left: 130, top: 8, right: 16, bottom: 0);
        UiTheme.Panel(info, UiTheme.Card with { ShadowBlur = 0, ShadowOffsetY = 0, BorderWidth = 0, Radius = 16 });
        var infoText = UiTheme.Body(info, "Text", "", 30);
        infoText.Color = Rgba.Hex("#E5383B");
        infoText.SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("ChestReady");
        info.SceneObject.SetActive(false);

        var bar = block.Child("Bar").Stretch(0, 0.5f, 1, 1, left: 130, top: 6, right: 110, bottom: 16);
        UiTheme.Panel(bar, UiTheme.Track);
        var fill = bar.Child("Fill").Fill();
        var fillImage = fill.Add<Image>();
        fillImage.Sprite = UiTheme.TrackFill;
        fillImage.RaycastTarget = false;
        var progress = UiTheme.Body(block.Child("Progress").Stretch(1, 0.5f, 1, 1, left: -104, top: 0, right: 12, bottom: 10), "Text", "", 32,
            UiAlign.MiddleCenter);

        // An empty marker 18 units left of the arrow, handed over as the arrow's move position; it
        // has to share the arrow's parent and anchor for the two to be comparable.
        var arrowHome = block.Child("ArrowHome").Anchor(0, 0.5f, 44, 44, 132, 0);
        var arrow = block.Child("Arrow").Anchor(0, 0.5f, 44, 44, 150, 0);
        var arrowImage = arrow.Add<Image>();
        arrowImage.Sprite = MenuIcons.Arrow;
        arrowImage.Color = Rgba.Hex("#FF8C1A");
        arrowImage.RaycastTarget = false;
        // Half a turn about z makes the sprite point the opposite way, towards the chest on its
        // left.
        arrowImage.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI);
        arrow.SceneObject.SetActive(false);
        info.SceneObject.AddComponent(new ShowWith { Target = arrow.SceneObject });

        block.Add(new MainMenuRewardProgressBar
        {
            _fillImage = fill,
            _rewardImage = chestRect,
            _progressText = progress,
            _balanceText = balance,
            _arrowTransform = arrow,
            _arrowMovePosition = arrowHome,
            _infoPanel = info.SceneObject,
            _canvasGroup = group,
            _thresholdForReward = levels,
        });
        var jingle = block.SceneObject.AddComponent(new AudioSource { Clip = SoundBank.Coins, PlayOnAwake = false });
        // Sky is the menu root rather than this block, so the coins are not children of the group
        // that fades.
        block.Add(new ChestRewardBurst { Sky = root, Chest = chestRect, Balance = balance, Jingle = jingle });
    }

    /// <summary>Keeps another object shown exactly while this one is.</summary>
    sealed class ShowWith : Component
    {
        public required SceneObject Target;

        protected override void OnEnable() => Target.SetActive(true);

        protected override void OnDisable()
        {
            // When the whole menu is torn down the target may already be destroyed before this
            // runs.
            if (Target.Exists())
                Target.SetActive(false);
        }
    }
}
