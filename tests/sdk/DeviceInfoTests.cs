using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class DeviceInfoTests
{
    /// <summary>Each running system gives its type; on the tablet maker's phone system only a tablet model is a tablet.</summary>
    [Theory]
    [InlineData(RunningSystem.Android, "iPad13,4", DeviceType.Mobile_Android)]
    [InlineData(RunningSystem.Ios, "iPad13,4", DeviceType.Mobile_IPad)]
    [InlineData(RunningSystem.Ios, "iPhone15,2", DeviceType.Mobile_IPhone)]
    [InlineData(RunningSystem.Ios, "", DeviceType.Mobile_IPhone)]
    [InlineData(RunningSystem.Linux, "", DeviceType.Computer_Linux)]
    [InlineData(RunningSystem.Other, "", DeviceType.Unknown)]
    public void TheRunningSystemAndModelGiveTheType(RunningSystem system, string model, DeviceType expected) =>
        Assert.Equal(expected, EngineDeviceInfo.RunningType(system, model));
}
