namespace Skyramp.Engine;

/// <summary>
/// The outside services of the running game, made on first use. Each is local (see <c>Local*</c>); a test may
/// put its own in place before the game asks for one. All of them go when the game shuts down.
/// </summary>
public static class OutsideServices
{
    public const string AnalyticsFileName = "analytics.jsonl";

    static IAdMediation? _adMediation;
    static IProductAnalytics? _productAnalytics;
    static IAppAnalytics? _appAnalytics;
    static IAttribution? _attribution;
    static IGameAnalytics? _gameAnalytics;
    static AnalyticsFile? _analyticsFile;

    static OutsideServices() => Statics.Register(Reset);

    public static IAdMediation AdMediation
    {
        get => _adMediation ??= CreateAdMediation();
        set => _adMediation = value;
    }

    /// <summary>The local mediation, when the game has made it: its card is what the host draws.</summary>
    public static LocalAdMediation? LocalAds => _adMediation as LocalAdMediation;

    public static IProductAnalytics ProductAnalytics
    {
        get => _productAnalytics ??= new LocalProductAnalytics(AnalyticsFile);
        set => _productAnalytics = value;
    }

    public static IAppAnalytics AppAnalytics
    {
        get => _appAnalytics ??= new LocalAppAnalytics(AnalyticsFile);
        set => _appAnalytics = value;
    }

    public static IAttribution Attribution
    {
        get => _attribution ??= new LocalAttribution(AnalyticsFile);
        set => _attribution = value;
    }

    public static IGameAnalytics GameAnalytics
    {
        get => _gameAnalytics ??= new LocalGameAnalytics(AnalyticsFile);
        set => _gameAnalytics = value;
    }

    /// <summary>analytics.jsonl in the data folder; in memory only when the game has no data folder.</summary>
    public static AnalyticsFile AnalyticsFile => _analyticsFile ??=
        new AnalyticsFile(Platform.DataDir is { Length: > 0 } dir ? Path.Combine(dir, AnalyticsFileName) : null);

    static LocalAdMediation CreateAdMediation()
    {
        var runtime = GameRuntime.Current ?? throw new InvalidOperationException("Ads need a running game");
        var mediation = new LocalAdMediation();
        runtime.AddSystem(FramePhase.AfterInput, mediation);
        return mediation;
    }

    static void Reset()
    {
        _analyticsFile?.Dispose();
        _analyticsFile = null;
        _adMediation = null;
        _productAnalytics = null;
        _appAnalytics = null;
        _attribution = null;
        _gameAnalytics = null;
    }
}
