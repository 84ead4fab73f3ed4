/*
 * Tells which kind of device the game runs on. In the editor both properties read the runtime
 * settings. Elsewhere IsMobile asks the engine, while Type finds the operating system with
 * CurrentSystem and passes it, with the device model, to RunningType.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public enum RunningSystem { Other, Android, Ios, Windows, Mac, Linux }

/// <summary>Inside the editor the settings pretend a device; otherwise the running platform answers.</summary>
public class EngineDeviceInfo : IDeviceInfoState
{
    readonly RuntimeSettings runtimeSettings;

    public EngineDeviceInfo(RuntimeSettings runtimeSettings) => this.runtimeSettings = runtimeSettings;

    public bool IsMobile => Platform.IsEditor ? runtimeSettings.EditorDeviceIsMobile : Platform.IsMobile;

    /// <summary>
    /// RunningType gets the system and model as arguments and reads no machine state, so it gives
    /// the same result on any machine. Its model check is case-sensitive: Ios with "iPad13,4" gives
    /// Mobile_IPad, and any Ios model without "iPad" gives Mobile_IPhone.
    /// </summary>
    public DeviceType Type => Platform.IsEditor ? runtimeSettings.EditorDeviceType : RunningType(CurrentSystem(), Platform.DeviceModel);

    /// <summary>The device type of a running system; on the tablet maker's phone system the model tells tablet from phone.</summary>
    public static DeviceType RunningType(RunningSystem system, string model) => system switch
    {
        RunningSystem.Android => DeviceType.Mobile_Android,
        RunningSystem.Ios => model.Contains("iPad", StringComparison.Ordinal) ? DeviceType.Mobile_IPad : DeviceType.Mobile_IPhone,
        RunningSystem.Windows => DeviceType.Computer_Windows,
        RunningSystem.Mac => DeviceType.Computer_Mac,
        RunningSystem.Linux => DeviceType.Computer_Linux,
        _ => DeviceType.Unknown,
    };

    static RunningSystem CurrentSystem()
    {
        if (OperatingSystem.IsAndroid())
            return Sdk.RunningSystem.Android;
        if (OperatingSystem.IsIOS())
            return Sdk.RunningSystem.Ios;
        if (OperatingSystem.IsWindows())
            return Sdk.RunningSystem.Windows;
        if (OperatingSystem.IsMacOS())
            return Sdk.RunningSystem.Mac;
        if (OperatingSystem.IsLinux())
            return Sdk.RunningSystem.Linux;
        // A system that none of the checks recognises ends as DeviceType.Unknown.
        return Sdk.RunningSystem.Other;
    }
}
