namespace Skyramp.Sdk;

/// <summary>The settings asset "KorvaSDK/RuntimeSettings". Fields marked editor are read only when running as inside the editor.</summary>
public partial class RuntimeSettings
{
    public RotationLockType RotationLockType { get; set; } = RotationLockType.None;
    public bool PausePopupAfterCountdown { get; set; } = true;
    public bool DebugMode { get; set; }
    public int MobileAspectRatioX { get; set; }
    public int MobileAspectRatioY { get; set; }
    public int DesktopAspectRatioX { get; set; }
    public int DesktopAspectRatioY { get; set; }
    /// <summary>Editor: the language the language module answers.</summary>
    public LanguageType LanguageType { get; set; } = LanguageType.English;
    /// <summary>The languages the language module answers, with their codes and system languages.</summary>
    public IReadOnlyList<LanguageInfo> Languages { get; set; } = LanguageTable.Sdk;
    /// <summary>Editor: whether SDK lines are printed.</summary>
    public bool EditorLogger { get; set; } = true;
    public bool EditorAdsError { get; set; }
    public bool EditorAdblockDetected { get; set; }
    /// <summary>Editor: the device type the device module answers.</summary>
    public DeviceType EditorDeviceType { get; set; } = DeviceType.Unknown;
    /// <summary>Editor: whether the device module answers mobile.</summary>
    public bool EditorDeviceIsMobile { get; set; }
    public string WebBuildsFolder { get; set; } = "";
    public string WebBuildsName { get; set; } = "";
    public byte[]? WebIcon { get; set; }
    public byte[]? WebBackground { get; set; }
    public DecompressionFallbackType DecompressionFallbackType { get; set; } = DecompressionFallbackType.Automatic;
    public string[] PrefsContainerTags { get; set; } = ["json-data"];
}
