using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>The finish banners' reward views, one per kind of reward.</summary>
public static class RewardViews
{
    /// <summary>A dark glass pill with a coin and the amount in big white figures.</summary>
    public static Template Money { get; } = new("MoneyRewardView", () =>
    {
        var rect = RectTransform.Create("MoneyRewardView", null).Sized(250, 86);
        var glass = new Rgba(0.08f, 0.15f, 0.4f, 0.78f);
        UiTheme.Panel(rect, new PanelSprite { Top = glass, Bottom = glass.Shade(-0.1f), Radius = 48 });
        rect.Add<LayoutElement>().PreferredWidth = 250;
        var icon = rect.Child("Coin").Stretch(0, 0, 0, 1, left: 10, top: 8, right: -90, bottom: 8).Add<Image>();
        icon.Sprite = Icons.Coin;
        icon.RaycastTarget = false;
        var amount = UiTheme.Label(rect.Child("Amount").Stretch(left: 100, right: 24, top: 4, bottom: 6), "Text", "0", 58,
            UiAlign.MiddleRight);
        rect.Add(new PopIn());
        rect.Add(new MoneyRewardUI { _moneyTxt = amount });
        return rect.SceneObject;
    });

    public static LevelRewardsUIConfig Config { get; } = new() { RewardsUI = [new(RewardTypes.Money, Money)] };
}
