/*
 * Splits the device into information, cursor and browser contracts, which IDevice joins without
 * adding members; only the cursor part can be set.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk;

public interface IDeviceInfoState
{
    bool IsMobile { get; }
    DeviceType Type { get; }
}

public interface IDeviceCursorState
{
    bool CursorVisible { get; set; }
    CursorLockMode CursorLock { get; set; }
}

public interface IDeviceBrowser
{
    void OpenURL(string targetURL);
}

public interface IDevice : IDeviceInfoState, IDeviceCursorState, IDeviceBrowser
{
}
