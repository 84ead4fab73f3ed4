using Skyramp.Desktop;

namespace Skyramp.Tests.Desktop;

public class ProgramTests
{
    [Theory]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--frames", "-1")]
    public void ABadOptionEndsWithoutAWindowAndANonZeroCode(string option, string value) =>
        Assert.Equal(2, Program.Main([option, value]));
}
