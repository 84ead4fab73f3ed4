using System.Collections;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The menu of a finished run: pays the run's coins, offers an ad that pays them once more, stores a better time
/// and, for a new best, flies the run's time up onto the best time and makes it pulse green.
/// </summary>
public class FlightDefaultFinishMenu : FlightFinishMenu
{
    public const string REWARD_X2_ID = "Reward_x2_id";

    public required Text _moneyAmountText;
    public Text? _receivedLabelRewardText;
    public required SceneObject _receivedRewardButton;
    public Text? _receivedRewardAdvText;
    public required Button _rewardButton;
    public int _moneyForLevel = 200;
    /// <summary>Seconds the run's time takes to fly onto the best time.</summary>
    public float _beatRecordAnimationDuration = 1f;
    bool _doubled;

    /// <summary>Whether this run set a new best.</summary>
    public bool IsRecord { get; private set; }

    /// <summary>The record animation has ended, its completion step included.</summary>
    public bool RecordAnimationDone { get; private set; }

    public override void Initialize(float time, Transform canvasTransform)
    {
        DefaultInitialize(time);
        IsRecord = _saveLoadManager.TrySaveBetterTimeOnRingLevel(time);
        Log.Info($"Flight record: {IsRecord}");
        Pay(canvasTransform, null);
    }

    /// <summary>The payment, the doubling button and the label; with a record, the animation ending in <paramref name="onRecordShown"/>.</summary>
    protected void Pay(Transform canvasTransform, Action? onRecordShown)
    {
        _adsManager.RewardAdvAddListener(Doubling);
        _rewardButton.OnClick += ShowRewardAd;
        _saveLoadManager.AddMoney(_moneyForLevel);
        _moneyAmountText.Value = _moneyForLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Localize(_labelText, IsRecord ? "New Flight Record" : "Perfect Flight!");
        if (!IsRecord)
            return;
        _canvasTransform = canvasTransform;
        StartRoutine(RecordAnimation(onRecordShown));
    }

    protected void SaveRecord(float time) => IsRecord = _saveLoadManager.TrySaveBetterTimeOnRingLevel(time);

    protected override void SetStaticLocalization()
    {
        base.SetStaticLocalization();
        Localize(_receivedLabelRewardText, "You earned");
        Localize(_receivedRewardAdvText, "Received");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _adsManager?.RewardAdvRemoveListener(Doubling);
        _rewardButton.OnClick -= ShowRewardAd;
    }

    void ShowRewardAd() => _adsManager.RewardAdvShow(REWARD_X2_ID);

    /// <summary>Pays the run's coins again, once, for this menu's own placement only.</summary>
    void Doubling(string id)
    {
        if (id != REWARD_X2_ID || _doubled)
            return;
        _doubled = true;
        _rewardButton.SceneObject.SetActive(false);
        _receivedRewardButton.SetActive(true);
        _saveLoadManager.AddMoney(_moneyForLevel);
        _moneyAmountText.Value = (_moneyForLevel * 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    IEnumerator RecordAnimation(Action? onComplete)
    {
        yield return Wait.Seconds(0.3f);
        var from = _currentTimeText.Rect;
        var to = _betterTimeText.Rect;
        var canvas = _canvasTransform!.SceneObject.GetComponent<RectTransform>()!;
        var scale = canvas.Canvas?.ScaleFactor ?? 1f;
        var copyRect = RectTransform.Create(_currentTimeText.Name + "(Clone)", canvas);
        copyRect.Anchor(0f, 0f, from.ScreenRect.Size.X / scale, from.ScreenRect.Size.Y / scale);
        var copy = copyRect.Add(new Text
        {
            Value = _currentTimeText.Value,
            FontSize = _currentTimeText.FontSize,
            Color = _currentTimeText.Color,
            Outline = _currentTimeText.Outline,
            OutlineColor = _currentTimeText.OutlineColor,
            Wrap = false,
        });
        var start = (from.ScreenRect.Min + from.ScreenRect.Size * 0.5f - canvas.ScreenRect.Min) / scale;
        var end = (to.ScreenRect.Min + to.ScreenRect.Size * 0.5f - canvas.ScreenRect.Min) / scale;
        var (fromSize, toSize) = (_currentTimeText.FontSize, _betterTimeText.FontSize);
        for (var t = 0f; t < _beatRecordAnimationDuration; t += Time.DeltaTime)
        {
            var k = t / _beatRecordAnimationDuration;
            copyRect.AnchoredPosition = Slerp(start, end, k);
            copy.FontSize = fromSize + (toSize - fromSize) * Math.Clamp(k, 0f, 1f);
            yield return null;
        }
        _betterTimeText.Value = copy.Value;
        copyRect.SceneObject.Destroy();

        var best = _betterTimeText;
        var (restScale, restColor) = (best.Transform.LocalScale, best.Color);
        Tween.Create(best.SceneObject, 0.5f, t =>
            {
                best.Transform.LocalScale = Vector3.Lerp(restScale, restScale * 1.5f, Flash(t));
                best.Color = Rgba.Lerp(restColor, new Rgba(0f, 1f, 0f, 1f), t);
            })
            .SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() =>
            {
                RecordAnimationDone = true;
                onComplete?.Invoke();
            });
    }

    /// <summary>A quick rise and a slower settle: the scale's flash easing.</summary>
    static float Flash(float t) => MathF.Sin(t * MathF.PI * 0.5f);

    /// <summary>Along an arc: the direction turns evenly while the length goes straight from one to the other.</summary>
    static Vector2 Slerp(Vector2 a, Vector2 b, float t)
    {
        var (la, lb) = (a.Length(), b.Length());
        if (la < 1e-3f || lb < 1e-3f)
            return Vector2.Lerp(a, b, t);
        var angleA = MathF.Atan2(a.Y, a.X);
        var turn = MathX.DeltaAngle(angleA * MathX.Rad2Deg, MathF.Atan2(b.Y, b.X) * MathX.Rad2Deg) * MathX.Deg2Rad;
        var angle = angleA + turn * t;
        var length = la + (lb - la) * t;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }
}
