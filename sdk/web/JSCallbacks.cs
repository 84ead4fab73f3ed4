/*
 * Translates the text or number a web page sends into records published on the event aggregator,
 * so the rest of the program can listen to the bus instead of the page. Initialize has to supply
 * the aggregator before the first answer arrives. In the switch-based callbacks the record is
 * chosen before Publish runs, so an unknown value throws and nothing is published. A few score
 * callbacks differ: they ignore some text, or just write it to the log.
 */
using Skyramp.Engine;
using SdkEvents = Skyramp.Sdk;

namespace Skyramp.Sdk;

/// <summary>
/// The object a hosting web page sends its answers to, by method name with one argument. Each answer becomes a
/// bus record; values are compared exactly, and an unknown one is an argument error.
/// </summary>
public sealed class JSCallbacks : Component
{
    IEventAggregator eventAggregator = null!;

    public void Initialize(IEventAggregator eventAggregator) => this.eventAggregator = eventAggregator;

    /// <summary>
    /// The text must be "True" or "False" with a capital; the lower-case "true" that JavaScript
    /// makes of a boolean would throw.
    /// </summary>
    public void OnWebDocumentPause(string eventValue) =>
        eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.WebDocumentPause,
            ParseBool(nameof(OnWebDocumentPause), eventValue)));

    public void OnExternalPause(string eventValue) =>
        eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ExternalPause,
            ParseBool(nameof(OnExternalPause), eventValue)));

    public void OnInterstitialEvent(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Begin" => AdsPlatformEvent.interstitialBegin,
        "Close" => AdsPlatformEvent.interstitialClose,
        "Error" => AdsPlatformEvent.interstitialError,
        _ => throw Unknown(nameof(OnInterstitialEvent), eventValue),
    });

    /// <summary>
    /// "Success" and "Close" stay separate records, so a listener can tell an earned reward from an
    /// ad that was merely closed.
    /// </summary>
    public void OnRewardedEvent(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Begin" => AdsPlatformEvent.rewardedBegin,
        "Success" => AdsPlatformEvent.rewardedSuccess,
        "Close" => AdsPlatformEvent.rewardedClose,
        "Error" => AdsPlatformEvent.rewardedError,
        _ => throw Unknown(nameof(OnRewardedEvent), eventValue),
    });

    public void OnResolveProducts(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => PaymentsPlatformEvent.resolveProductsSuccess,
        "Error" => PaymentsPlatformEvent.resolveProductsError,
        _ => throw Unknown(nameof(OnResolveProducts), eventValue),
    });

    public void OnResolvePurchases(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => PaymentsPlatformEvent.resolvePurchasesSuccess,
        "Error" => PaymentsPlatformEvent.resolvePurchasesError,
        _ => throw Unknown(nameof(OnResolvePurchases), eventValue),
    });

    public void OnPurchaseEvent(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => PaymentsPlatformEvent.productPurchaseSuccess,
        "Error" => PaymentsPlatformEvent.productPurchaseError,
        _ => throw Unknown(nameof(OnPurchaseEvent), eventValue),
    });

    public void OnResolveSaves(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => PrefsPlatformEvent.resolvePrefsSuccess,
        "Error" => PrefsPlatformEvent.resolvePrefsError,
        _ => throw Unknown(nameof(OnResolveSaves), eventValue),
    });

    public void OnWriteSaves(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => PrefsPlatformEvent.writePrefsSuccess,
        "Error" => PrefsPlatformEvent.writePrefsError,
        _ => throw Unknown(nameof(OnWriteSaves), eventValue),
    });

    /// <summary>
    /// The record type has the same name as this method; the SdkEvents alias makes plain which of
    /// the two is constructed.
    /// </summary>
    public void LoginPlatformEvent(string eventValue) => eventAggregator.Publish(eventValue switch
    {
        "Success" => new SdkEvents.LoginPlatformEvent(EventType.Success),
        "Error" => new SdkEvents.LoginPlatformEvent(EventType.Error),
        _ => throw Unknown(nameof(LoginPlatformEvent), eventValue),
    });

    /// <summary>
    /// A number counts as success: 120 becomes a Success record with empty text and the value 120.
    /// Failure arrives through the text overload.
    /// </summary>
    public void ScorePlatformEvent(int eventValue) =>
        eventAggregator.Publish(new SdkEvents.ScorePlatformEvent(EventType.Success, "", eventValue));

    /// <summary>Only "Error" means something as text; any other text is ignored.</summary>
    public void ScorePlatformEvent(string eventValue)
    {
        if (eventValue == "Error")
            eventAggregator.Publish(new SdkEvents.ScorePlatformEvent(EventType.Error, "", 0));
    }

    /// <summary>"Error", or the table as a JSON array of players.</summary>
    public void ScoreTablePlatformEvent(string eventValue) => eventAggregator.Publish(eventValue == "Error"
        ? new SdkEvents.ScoreTablePlatformEvent(EventType.Error, "")
        : new SdkEvents.ScoreTablePlatformEvent(EventType.Success, eventValue));

    /// <summary>
    /// The published record does not carry the page's text, which goes to the log alone.
    /// </summary>
    public void OnScoreTableError(string eventValue)
    {
        eventAggregator.Publish(SocialsPlatformEvent.scoreTableError);
        Log.Warning(eventValue);
    }

    /// <summary>
    /// Publishes nothing: a resolved table sent here ends in the log, while ScoreTablePlatformEvent
    /// is the callback that puts a table on the bus.
    /// </summary>
    public void OnResolveScoreTable(string eventValue) => Log.Warning(eventValue);

    /// <summary>
    /// The invariant culture keeps the logged number the same whatever the system's language.
    /// </summary>
    public void OnResolveScoreValue(int eventValue) => Log.Warning(eventValue.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The caller passes its own name, so the error names the callback the page used and not this
    /// helper.
    /// </summary>
    static bool ParseBool(string method, string eventValue) => eventValue switch
    {
        "True" => true,
        "False" => false,
        _ => throw Unknown(method, eventValue),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that a switch arm can use it in a throw
    /// expression. "Begin" sent to OnPurchaseEvent reads "OnPurchaseEvent received unknown
    /// eventValue: Begin."
    /// </summary>
    static ArgumentException Unknown(string method, string eventValue) =>
        new(method + " received unknown eventValue: " + eventValue + ".");
}
