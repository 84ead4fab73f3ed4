using System.Globalization;

namespace Skyramp.Engine;

/// <summary>
/// Ad mediation that never leaves the machine: an ad is a placeholder card. An interstitial closes on any key or
/// after 1 s, and the next one takes 60 s to load, so a run of quick failures is not a run of cards. A rewarded
/// card pays after a 2 s countdown and pays nothing if closed early. Revenue is 0. Clocks are real time: the
/// card counts down while the game is frozen. Reports wait for a game frame after the one that caused them and
/// are held while a card shows.
/// </summary>
public sealed class LocalAdMediation : IAdMediation, IFrameSystem
{
    public const string LocalPlatformId = "local";
    const float LoadSeconds = 0.5f;
    const float InterstitialSeconds = 1f;
    const float InterstitialReloadSeconds = 60f;
    const float RewardCountdownSeconds = 2f;

    readonly List<(int frame, Action report)> _reports = [];
    readonly List<(int frame, Action report)> _due = [];
    readonly Dictionary<string, double> _interstitials = [];
    readonly Dictionary<string, double> _rewarded = [];
    double _now;
    double _nextInterstitialAt;
    bool _initializing;
    string _showingUnit = "";
    string _showingPlacement = "";

    public string PlatformId => LocalPlatformId;
    public AdCard Card { get; } = new();

    public event Action? Initialized;
    public event Action<string, AdInfo>? InterstitialDisplayed;
    public event Action<string, AdInfo>? RewardedDisplayed;
    public event Action<string, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? InterstitialRevenuePaid;
    public event Action<string, AdInfo>? RewardedRevenuePaid;

    public void Initialize()
    {
        if (_initializing)
            return;
        _initializing = true;
        Report(() => Initialized?.Invoke());
    }

    public void LoadInterstitial(string adUnitId)
    {
        if (!_interstitials.ContainsKey(adUnitId))
            _interstitials[adUnitId] = Math.Max(_now + LoadSeconds, _nextInterstitialAt);
    }

    public bool IsInterstitialReady(string adUnitId) => _interstitials.TryGetValue(adUnitId, out var at) && _now >= at;

    public void ShowInterstitial(string adUnitId)
    {
        if (Card.IsShowing || !IsInterstitialReady(adUnitId))
        {
            Log.Warning($"No interstitial is ready for '{adUnitId}'");
            return;
        }
        _interstitials.Remove(adUnitId);
        _nextInterstitialAt = _now + InterstitialReloadSeconds;
        Open(AdCardKind.Interstitial, InterstitialSeconds, adUnitId, "");
        var info = Info(adUnitId, "", "INTER");
        Report(() => InterstitialDisplayed?.Invoke(adUnitId, info));
        Report(() => InterstitialRevenuePaid?.Invoke(adUnitId, info));
    }

    public void LoadRewarded(string adUnitId)
    {
        if (!_rewarded.ContainsKey(adUnitId))
            _rewarded[adUnitId] = _now + LoadSeconds;
    }

    public bool IsRewardedReady(string adUnitId) => _rewarded.TryGetValue(adUnitId, out var at) && _now >= at;

    public void ShowRewarded(string adUnitId, string placement)
    {
        if (Card.IsShowing || !IsRewardedReady(adUnitId))
        {
            Log.Warning($"No rewarded ad is ready for '{adUnitId}'");
            return;
        }
        _rewarded.Remove(adUnitId);
        Open(AdCardKind.Rewarded, RewardCountdownSeconds, adUnitId, placement);
        var info = Info(adUnitId, placement, "REWARDED");
        Report(() => RewardedDisplayed?.Invoke(adUnitId, info));
        Report(() => RewardedRevenuePaid?.Invoke(adUnitId, info));
    }

    public void ShowMediationDebugger()
    {
        if (Card.IsShowing)
            return;
        var lines = new List<string> { "Started: " + (_initializing ? "yes" : "no") };
        foreach (var (unit, at) in _interstitials)
            lines.Add($"Interstitial {unit}: {State(at)}");
        foreach (var (unit, at) in _rewarded)
            lines.Add($"Rewarded {unit}: {State(at)}");
        if (_interstitials.Count + _rewarded.Count == 0)
            lines.Add("No ad unit asked for yet");
        Card.Details = string.Join("\n", lines);
        // It stays until the player closes it.
        Open(AdCardKind.Debugger, float.PositiveInfinity, "", "");
    }

    string State(double readyAt) => _now >= readyAt
        ? "ready"
        : string.Create(CultureInfo.InvariantCulture, $"loading, ready in {readyAt - _now:0.0} s");

    /// <summary>The player closed the card (any key). A rewarded card closed before its countdown ends pays nothing.</summary>
    public void CloseCard()
    {
        if (Card.IsShowing)
            Close(paid: false);
    }

    /// <summary>Moves the real clock on; the host calls it in place of a game frame while a card shows.</summary>
    public void Advance(float realSeconds)
    {
        _now += realSeconds;
        if (!Card.IsShowing)
            return;
        Card.SecondsLeft = Math.Max(0f, Card.SecondsLeft - realSeconds);
        if (Card.SecondsLeft <= 0f)
            Close(paid: Card.Kind == AdCardKind.Rewarded);
    }

    /// <summary>Once a game frame: the real clock moves on and the reports of earlier frames are delivered.</summary>
    public void Run()
    {
        Advance(Time.UnscaledDeltaTime);
        if (Card.IsShowing || _reports.Count == 0)
            return;
        // A plain loop, not a capturing lambda: the closure would be made on every frame, even idle ones.
        var frame = Time.FrameCount;
        _due.Clear();
        for (var i = _reports.Count - 1; i >= 0; i--)
        {
            if (_reports[i].frame < frame)
            {
                _due.Insert(0, _reports[i]);
                _reports.RemoveAt(i);
            }
        }
        foreach (var (_, report) in _due)
        {
            try
            {
                report();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        _due.Clear();
    }

    void Open(AdCardKind kind, float seconds, string unit, string placement)
    {
        Card.Kind = kind;
        Card.SecondsLeft = seconds;
        Card.IsShowing = true;
        _showingUnit = unit;
        _showingPlacement = placement;
        Log.Info(kind == AdCardKind.Debugger ? "Mediation debugger shown" : $"Ad card shown: {AdCard.Text} ({kind})");
    }

    void Close(bool paid)
    {
        Card.IsShowing = false;
        Card.SecondsLeft = 0f;
        Card.Details = "";
        Log.Info($"Ad card closed ({Card.Kind}{(paid ? ", reward earned" : "")})");
        if (paid)
        {
            var info = Info(_showingUnit, _showingPlacement, "REWARDED");
            Report(() => RewardReceived?.Invoke(info.AdUnitId, info));
        }
    }

    void Report(Action report) => _reports.Add((Time.FrameCount, report));

    static AdInfo Info(string unit, string placement, string format) => new(unit, LocalPlatformId, placement, format, Revenue: 0);
}
