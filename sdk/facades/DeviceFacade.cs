/*
 * Joins device information, cursor control and link opening behind one IDevice. Nothing is cached:
 * each read asks the service again, and each cursor write goes straight through to it.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public class DeviceFacade : IDevice
{
    readonly IDeviceInfoState deviceInfoState;
    readonly IDeviceCursorState deviceCursorState;
    readonly IDeviceBrowser deviceBrowser;

    public DeviceFacade(IDeviceInfoState deviceInfoState, IDeviceCursorState deviceCursorState, IDeviceBrowser deviceBrowser)
    {
        this.deviceInfoState = deviceInfoState;
        this.deviceCursorState = deviceCursorState;
        this.deviceBrowser = deviceBrowser;
    }

    public bool IsMobile => deviceInfoState.IsMobile;
    public DeviceType Type => deviceInfoState.Type;

    /// <summary>
    /// Setter and getter use the same state object, so a read shows whatever that object holds,
    /// even if it did not take the written value.
    /// </summary>
    public bool CursorVisible
    {
        get => deviceCursorState.CursorVisible;
        set => deviceCursorState.CursorVisible = value;
    }

    public CursorLockMode CursorLock
    {
        get => deviceCursorState.CursorLock;
        set => deviceCursorState.CursorLock = value;
    }

    public void OpenURL(string targetURL) => deviceBrowser.OpenURL(targetURL);
}
