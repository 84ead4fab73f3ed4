/*
 * Lists the options from which platform profiles and runtime settings pick. The general provider
 * enums type the properties of PlatformMapping, while the Android ones type the phone overrides in
 * BootstrapSettings, for both phone platforms. A property that is never set holds the zero member,
 * so whichever option has the number 0 is the default of its module.
 */
namespace Skyramp.Sdk;

// Back ends a module may use. Only the logger and pause-events choices decide what is built; the others name the
// choice in the start-up log. Web portal members are placeholders for back ends this build does not carry.

public enum LoggerProvider { None = 0, Engine = 1 }

public enum PauseEventsProvider { None = 0, Engine = 1 }

public enum AudioProvider { Engine = 0 }

public enum DeviceInfoProvider { Engine = 0 }

public enum DeviceCursorProvider { Engine = 0 }

public enum DeviceBrowserProvider { Engine = 0 }

public enum TimeScaleProvider { Engine = 0 }

public enum DateTimeProvider { Engine = 0 }

public enum LanguageProvider { Engine = 0, Web_Generic = 1 }

public enum PrefsProvider { Engine = 0, Web_Generic = 1 }

public enum AddressableAssetsProvider { None = 0, Engine = 1 }

public enum AdsProvider
{
    None = 0, Web_Generic = 1, Web_Portal2 = 2, Web_Portal3 = 3, Web_Portal4 = 4, Web_Portal5 = 5, Web_Portal6 = 6,
    Web_Portal7 = 7, AdMob = 8, Appodeal = 9, CAS = 10, IronSource = 11, Web_Portal12 = 12, Web_Portal13 = 13,
    Web_KorvaGames = 14,
}

public enum PaymentsProvider
{
    None = 0, Web_Generic = 1, Web_Portal2 = 2, RuStore = 3, XSolla = 4, YooMoney = 5, Web_Portal6 = 6, Web_KorvaGames = 7,
}

public enum EventsReporterProvider { None = 0, ProductAnalytics = 1, AppAnalytics = 2, GameAnalytics = 3 }

public enum FlagsProvider { None = 0, Web_Generic = 1 }

public enum PlatformProvider { None = 0, Web_Generic = 1 }

public enum PlayerProvider { None = 0, Web_Generic = 1 }

public enum SocialsProvider { None = 0, Web_Generic = 1 }

public enum GameReadyProvider { None = 0, Web_Generic = 1 }

public enum GameplayReporterProvider { None = 0, Web_Generic = 1 }

/// <summary>
/// The numbers differ from AdsProvider: AdMob is 1 here and 8 there, so a plain cast would turn
/// AdMob into Web_Generic. Convert member by member.
/// </summary>
public enum AndroidAdsProvider { None = 0, AdMob = 1, Appodeal = 2, CAS = 3, IronSource = 4 }

/// <summary>
/// RuStore is 1 here but 3 in PaymentsProvider, so this too needs converting by member.
/// </summary>
public enum AndroidPaymentsProvider { None = 0, RuStore = 1, XSolla = 2, YooMoney = 3 }

/// <summary>
/// Members and numbers equal those of EventsReporterProvider, unlike the two phone enums above.
/// </summary>
public enum AndroidEventsReporterProvider { None = 0, ProductAnalytics = 1, AppAnalytics = 2, GameAnalytics = 3 }

public enum OverlayMode { Minimal = 0, Everything = 1 }

public enum RotationLockType { None = 0, PortraitOnly = 1, LandscapeOnly = 2 }

public enum DecompressionFallbackType { Automatic = 0, FromProject = 1, ForceOn = 2, ForceOff = 3 }
