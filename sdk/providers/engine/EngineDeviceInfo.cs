using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Inside the editor the settings pretend a device; otherwise the running platform answers.</summary>
public class EngineDeviceInfo : IDeviceInfoState
{
    readonly RuntimeSettings runtimeSettings;

    public EngineDeviceInfo(RuntimeSettings runtimeSettings) => this.runtimeSettings = runtimeSettings;

    public bool IsMobile => Platform.IsEditor ? runtimeSettings.EditorDeviceIsMobile : Platform.IsMobile;

    public DeviceType Type => Platform.IsEditor ? runtimeSettings.EditorDeviceType : RunningType();

    static DeviceType RunningType()
    {
        if (OperatingSystem.IsAndroid())
            return DeviceType.Mobile_Android;
        if (OperatingSystem.IsIOS())
            return DeviceType.Mobile_IPhone;
        if (OperatingSystem.IsWindows())
            return DeviceType.Computer_Windows;
        if (OperatingSystem.IsMacOS())
            return DeviceType.Computer_Mac;
        if (OperatingSystem.IsLinux())
            return DeviceType.Computer_Linux;
        return DeviceType.Unknown;
    }
}
