using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>
/// A developer screen for the SDK overlay, opened with <c>--scene OverlayCheck</c>; its popups need <c>--editor</c>.
/// Keys 1 to 4 send a countdown (3 s warning, 2 s pause), an interstitial, a rewarded advert and a purchase request
/// over the SDK's bus, and L switches English and Russian. <c>--level</c> 1 to 4 sends one of them at start, 5 to 8
/// the same in Russian, so that an unattended run can take a screenshot of it. Keys 5 and 6 (<c>--level</c> 9 and 10)
/// ask the game's own ad service for an interstitial and a rewarded card; <c>--level</c> 11 opens the main menu
/// behind a loading screen that stays up.
/// </summary>
public static class OverlayCheck
{
    /// <summary>The requests <c>--level</c> can send at start, 1 to this.</summary>
    public const int Requests = 11;

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create("OverlayCheckCanvas", 1280, 720);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;
        UiTheme.Panel(root.Child("Backdrop").Fill(), UiTheme.Backdrop).RaycastTarget = false;
        // In the top left corner, clear of the popups in the middle and the countdown at the bottom right.
        var card = root.Child("Card").Anchor(0, 0, 400, 190, 24, 24);
        card.Pivot = new(0, 0);
        UiTheme.Panel(card, UiTheme.Card);
        UiTheme.Label(card.Child("Title").Stretch(0, 0, 1, 0, left: 20, top: 14, right: 20, bottom: -70), "Text", "Overlay check", 44);
        UiTheme.Body(card.Child("Keys").Stretch(left: 24, top: 80, right: 24, bottom: 18), "Text",
            "1 countdown   2 interstitial\n3 rewarded   4 purchase\n5, 6 game ad cards   L language", 22, UiAlign.MiddleCenter);
        new SceneObject("OverlayRequests").AddComponent<OverlayRequests>();
        new SceneObject("AdCardRequests").AddComponent<AdCardRequests>();
        new SceneObject("LoadingScreenRequest").AddComponent<LoadingScreenRequest>();
    }

    sealed class LoadingScreenRequest : Component
    {
        SceneLoader? _loader;

        public void Construct(SceneLoader loader) => _loader = loader;

        protected override void Start()
        {
            if (Platform.LaunchLevel == 11)
                _ = _loader?.AssetLoadScene("MainMenu", autoLoadingScreenHide: false);
        }
    }

    sealed class AdCardRequests : Component
    {
        AdsManager? _ads;

        public void Construct(AdsManager ads) => _ads = ads;

        protected override void Start()
        {
            // An interstitial asked for before one has loaded only starts the load, so ask twice.
            if (Platform.LaunchLevel == 9)
                StartRoutine(AskTwice());
            if (Platform.LaunchLevel == 10)
                Show(1);
        }

        System.Collections.IEnumerator AskTwice()
        {
            Show(0);
            yield return Wait.RealSeconds(0.6f);
            Show(0);
        }

        protected override void Update()
        {
            if (Keyboard.WasPressed(Key.Digit5))
                Show(0);
            if (Keyboard.WasPressed(Key.Digit6))
                Show(1);
        }

        void Show(int card)
        {
            if (card == 0)
                _ads?.FullscreenAdvShow();
            else
                _ads?.RewardAdvShow("OverlayCheck");
        }
    }

    sealed class OverlayRequests : Component
    {
        protected override void Start()
        {
            var level = Platform.LaunchLevel;
            if (level is < 1 or > 8)
                return;
            if (level > 4)
                KorvaSDK.Language.Current = LanguageType.Russian;
            Send((level - 1) % 4 + 1);
        }

        protected override void Update()
        {
            for (var i = 1; i <= 4; i++)
            {
                if (Keyboard.WasPressed(Key.Digit1 + i - 1))
                    Send(i);
            }
            if (Keyboard.WasPressed(Key.L))
            {
                var language = KorvaSDK.Language;
                language.Current = language.Current == LanguageType.Russian ? LanguageType.English : LanguageType.Russian;
            }
        }

        static void Send(int request)
        {
            var bus = KorvaSDK.EventBus;
            switch (request)
            {
                case 1:
                    bus?.Publish(AdsMasterEvent.InvokeCountdown(3, 2));
                    break;
                case 2:
                    bus?.Publish(AdsMasterEvent.invokeInterstitial);
                    break;
                case 3:
                    bus?.Publish(AdsMasterEvent.invokeRewarded);
                    break;
                default:
                    bus?.Publish(PaymentsMasterEvent.invokeProductPurchase);
                    break;
            }
        }
    }
}
