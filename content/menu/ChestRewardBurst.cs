using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The chest's moment of reward: when it opens, a handful of coins burst out of it and fly, one after another,
/// into the balance, which swells as each lands; a jingle plays. The coins fly over the whole menu, not inside
/// the chest's block, which fades away meanwhile.
/// </summary>
sealed class ChestRewardBurst : Component
{
    const int CoinCount = 12;
    const float CoinSize = 64f;
    const float FlightSeconds = 0.7f;
    const float Stagger = 0.06f;

    public required RectTransform Sky;
    public required RectTransform Chest;
    public required Text Balance;
    public required AudioSource Jingle;

    /// <summary>Coins that have reached the balance since the chest opened.</summary>
    public int Landed { get; private set; }

    protected override void Start()
    {
        if (Chest.GetComponent<Button>() is { } button)
            button.OnClick += Burst;
    }

    void Burst()
    {
        Jingle.Play();
        var scale = Sky.Canvas?.ScaleFactor ?? 1f;
        var from = (Chest.ScreenRect.Center - Sky.ScreenRect.Min) / scale;
        var to = (Balance.Rect.ScreenRect.Center - Sky.ScreenRect.Min) / scale;
        var random = new GameRandom(1000);
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = RectTransform.Create("RewardCoin", Sky);
            coin.Anchor(0f, 0f, CoinSize, CoinSize);
            coin.AnchoredPosition = from;
            var image = coin.Add<Image>();
            image.Sprite = Icons.Coin;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            // Out of the chest first, every coin its own way, then along a bow into the balance.
            var burst = from + new Vector2(random.Range(-140f, 140f), random.Range(-170f, -60f));
            var rect = coin;
            Tween.Float(coin.SceneObject, 0f, 1f, FlightSeconds, t => rect.AnchoredPosition = Bow(from, burst, to, t))
                .SetEase(Ease.InOutQuad)
                .SetDelay(i * Stagger)
                .OnComplete(() =>
                {
                    rect.SceneObject.Destroy();
                    Land();
                });
        }
    }

    void Land()
    {
        Landed++;
        var badge = Balance.Transform.Parent ?? Balance.Transform;
        badge.LocalScale = Vector3.One;
        Tween.Float(badge.SceneObject, 1f, 1.25f, 0.08f, s => badge.LocalScale = new Vector3(s, s, 1f)).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>A quadratic curve from <paramref name="a"/> through the pull of <paramref name="b"/> to <paramref name="c"/>.</summary>
    static Vector2 Bow(Vector2 a, Vector2 b, Vector2 c, float t) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;
}
