/*
 * Builds the finish screen as a tree of interface objects and wires the components that run it.
 * Build makes the veil and card, has Ribbon add the heading, stacks the results of HookBlock and
 * RewardBlock in one column, and puts the two navigation buttons beneath. The managers created in
 * the blocks travel back through Parts together with the buttons, so a level's screen can drive
 * them without searching the tree. Ribbon and RewardBlock depend only on what they are passed,
 * which lets other banners in the assembly use them too.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The finish banner of the walk-and-drive levels: a card under a ribbon holding the progress hook, the reward block
/// with its doubling button, and the main-menu and next-level buttons. It is built switched off, since switching
/// it on pays the level's rewards.
/// </summary>
public static class FinishBanner
{
    /// <summary>The parts a level's screen drives.</summary>
    public sealed record Parts(SceneObject Root, HookManager Hook, LevelRewardsManager Rewards, Button NextLevel,
        Button MainMenu, Button Twice);

    /// <summary>
    /// How far right of the block's middle the chest rests. In a block 608 wide (the 680 card less
    /// 36 on each side) the 124-wide chest covers 174 to 298 from the middle, leaving 6 before the
    /// edge at 304 and 20 after the end of the bar.
    /// </summary>
    const float HookChestOffset = 236;

    /// <param name="obby">The hook counts obby progress rather than career progress.</param>
    public static Parts Build(RectTransform canvas, HookConfig hooks, bool obby = false)
    {
        var root = canvas.Child("FinishBanner").Fill();
        root.Add<FreeCursor>();
        var veil = root.Add<Image>();
        veil.Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);

        var card = root.Child("Card").Anchor(0.5f, 0.5f, 680, 620, 0, 36);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn { From = 0.7f });
        Ribbon(card, UiStrings.Get("LevelComplete"));

        // The margins leave 620 - 74 - 136 = 410 of height for the column. The blocks need 150 +
        // 14 + 236 = 400, so a taller block or wider spacing means a taller card. The bottom
        // margin also clears the buttons, which reach 28 + 96 = 124 up from the card's edge.
        var blocks = card.Child("Blocks").Stretch(left: 36, top: 74, right: 36, bottom: 136);
        var column = blocks.Add<VerticalLayout>();
        column.Spacing = 14;
        // The banner's root, not the block, is passed as the parent for popups, so that a popup
        // belongs to the whole screen and not to one row of the column.
        var hook = HookBlock(blocks.Child("HookBlock").Sized(0, 150), hooks, root, obby);
        var (rewards, twice) = RewardBlock(blocks.Child("RewardBlock").Sized(0, 236));
        blocks.Add(new FinishBannerBlocksUI
        {
            _careerHookBlock = hook.SceneObject,
            _blocksLayout = column,
            _rewardsManager = rewards,
            _lastBlockTopSpacing = 60,
        });

        var menu = UiTheme.Button(card, "MainMenuButton", UiStrings.Get("MainMenu"), UiTheme.Tone.Blue, Icons.Back, 34);
        menu.Rect.Anchor(0, 1, 292, 96, 36, -28);
        var next = UiTheme.Button(card, "NextLevelButton", UiStrings.Get("NextLevel"), UiTheme.Tone.Green, Icons.Play, 40);
        next.Rect.Anchor(1, 1, 292, 96, -36, -28);

        // This comes after all the wiring, and callers open the banner by switching on Parts.Root.
        root.SceneObject.SetActive(false);
        return new Parts(root.SceneObject, hook, rewards, next, menu, twice);
    }

    /// <summary>The gold ribbon with its stars across the card's top edge.</summary>
    internal static void Ribbon(RectTransform card, LocalizedString caption)
    {
        // With a height of 104 and an offset of -50, the ribbon stands 50 above the card and
        // covers its top 54, which stays clear of blocks that begin at 74.
        var ribbon = card.Child("Ribbon").Anchor(0.5f, 0, 540, 104, 0, -50);
        UiTheme.Panel(ribbon, UiTheme.Face(Rgba.Hex("#FFD54A"), Rgba.Hex("#FF8C1A"), 10, 40));
        var title = UiTheme.Label(ribbon.Child("Title").Stretch(left: 30, top: 6, right: 30, bottom: 16), "Text", "", 56);
        // The label is made empty because its words come from the LocalizedText component; text
        // typed into the label here would not be the translated caption.
        title.SceneObject.AddComponent(new LocalizedText()).String = caption;
        foreach (var side in new[] { -1f, 1f })
        {
            // Each star is centred 300 from the middle while the ribbon ends at 270, so a 70-wide
            // star overlaps the ribbon by 5 and sticks out by 65.
            var star = ribbon.Child(side < 0 ? "StarLeft" : "StarRight").Anchor(0.5f, 0.5f, 70, 70, side * 300, 4).Add<Image>();
            star.Sprite = Icons.Star;
            star.Color = Rgba.Hex("#FFE066");
            star.RaycastTarget = false;
        }
    }

    static HookManager HookBlock(RectTransform block, HookConfig hooks, RectTransform popupParent, bool obby)
    {
        UiTheme.Panel(block, UiTheme.Inset);
        var caption = UiTheme.Body(block.Child("Caption").Stretch(0, 0, 1, 0, left: 28, top: 14, right: 160, bottom: -56), "Text", "", 30);
        caption.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("NextReward");
        caption.Color = UiTheme.InkSoft;

        var track = block.Child("Bar").Stretch(left: 26, top: 66, right: 150, bottom: 30);
        // The track is 150 - 66 - 30 = 54 high in its block, and a radius of 27 is half of that,
        // which gives fully round ends. Change the radius here and on the fill whenever the height
        // changes.
        UiTheme.Panel(track, UiTheme.Track with { Radius = 27 });
        // Both horizontal anchors sit on the left edge, so the fill starts with no width; the
        // progress bar receives it as _fill together with its track.
        var fill = track.Child("Fill").Stretch(0, 0, 0, 1);
        UiTheme.Panel(fill, UiTheme.TrackFill with { Radius = 27, Gloss = 0.4f }).RaycastTarget = false;
        var amount = UiTheme.Label(track.Child("Amount").Fill(), "Text", "", 36);

        // The flash goes off where the celebration brings the chest: the middle of the block.
        var flash = ChestFlash.Build(block);
        flash.GetComponent<RectTransform>()!.Anchor(0.5f, 0.5f, 10, 10);
        var chest = block.Child("Chest").Anchor(0.5f, 0.5f, 124, 124, HookChestOffset, 0);
        chest.Add<Image>().Sprite = RewardPictures.Chest;
        chest.GetComponent<Image>()!.RaycastTarget = false;

        var bar = block.Add(new CareerProgressBar { _fill = fill, _barBackground = track, _text = amount });
        // The flag picks only the manager's type. Both branches set the same fields, so a new
        // field has to be added to each of them.
        return obby
            ? block.Add(new ObbyHookManager
            {
                _chestImage = chest,
                _progressBar = bar,
                hookConfig = hooks,
                _flashParticle = flash,
                _canvasParent = popupParent.Transform,
            })
            : block.Add(new CareerHookManager
            {
                _chestImage = chest,
                _progressBar = bar,
                hookConfig = hooks,
                _flashParticle = flash,
                _canvasParent = popupParent.Transform,
            });
    }

    /// <summary>
    /// The rewards row under its title and the doubling button. With <paramref name="scoreBanner"/> the block is the
    /// bowling one, which writes the game's score there as it opens.
    /// </summary>
    internal static (LevelRewardsManager, Button) RewardBlock(RectTransform block, Text? scoreBanner = null)
    {
        var title = UiTheme.Body(block.Child("RewardTitle").Stretch(0, 0, 1, 0, top: 0, bottom: -50), "Text", "", 40,
            UiAlign.MiddleCenter);
        title.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Reward");
        title.SceneObject.SetActive(false);

        var row = block.Child("Rewards").Stretch(left: 0, top: 46, right: 0, bottom: 100);
        var layout = row.Add<HorizontalLayout>();
        layout.Spacing = 20;
        layout.StretchAcross = false;
        layout.ChildAlignment = UiAlign.MiddleCenter;

        // The button takes the bottom 88 of the block and the rewards row stops 100 above the
        // bottom, which keeps 12 between them.
        var twiceRect = block.Child("TwiceButton").Anchor(0.5f, 1, 370, 88, 0, 0);
        twiceRect.Add<Image>();
        var twice = twiceRect.Add<Button>();
        UiTheme.Style(twice, UiTheme.Tone.Orange);
        var caption = UiTheme.Label(twiceRect.Child("Label").Stretch(left: 96, top: 8, right: 24, bottom: 18), "Text", "", 40);
        // Both horizontal anchors are on the left edge, so the negative right margin counts to the
        // right: the badge runs from 20 to 82, and the label starts at 96.
        var badge = twiceRect.Child("AdBadge").Stretch(0, 0, 0, 1, left: 20, top: 12, right: -82, bottom: 22);
        UiTheme.Panel(badge, new PanelSprite { Top = Rgba.White, Bottom = Rgba.Hex("#FFE8C2"), Radius = 14 }).RaycastTarget = false;
        var play = badge.Child("Icon").Fill(10).Add<Image>();
        play.Sprite = Icons.Play;
        play.Color = Rgba.Hex("#FF8C1A");
        play.RaycastTarget = false;

        // Without a score text the ordinary manager is made, otherwise the bowling one, with the
        // same fields plus _scoreBanner. Both button fields get the same button. The manager is
        // constructed here but attached last, because the two localized calls below need the
        // object for their Set delegates.
        var rewards = scoreBanner == null
            ? new LevelRewardsManager
            {
                _config = RewardViews.Config,
                _twiceBtn = twice,
                _centerPoint = row.Transform,
                _titleTxt = title.SceneObject,
                _applyTwiceButton = twice,
                _applyTwiceBtnTxt = caption,
            }
            : new BowlingLRManager
            {
                _scoreBanner = scoreBanner,
                _config = RewardViews.Config,
                _twiceBtn = twice,
                _centerPoint = row.Transform,
                _titleTxt = title.SceneObject,
                _applyTwiceButton = twice,
                _applyTwiceBtnTxt = caption,
            };
        // The "x2" prefix is added in code, so the DoubleIt string in each language must not
        // contain it. The Doubled string is passed on unchanged.
        block.Add(new LocalizedCall { String = UiStrings.Get("DoubleIt"), Set = f => rewards.SetTwiceFormat("x2  " + f) });
        block.Add(new LocalizedCall { String = UiStrings.Get("Doubled"), Set = rewards.SetAppliedFormat });
        block.Add(rewards);
        return (rewards, twice);
    }
}
