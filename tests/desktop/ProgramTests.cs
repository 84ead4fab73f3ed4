/*
 * Runs the program's entry point with command lines it must refuse, and checks for exit code 2 and
 * an untouched disk.
 */
using Skyramp.Desktop;

namespace Skyramp.Tests.Desktop;

public class ProgramTests
{
    /// <summary>
    /// The random name makes sure the folder isn't there beforehand, so finding it afterwards means
    /// the program made it.
    /// </summary>
    static readonly string Missing = Path.Combine(Path.GetTempPath(), "skyramp-missing-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The screenshot cases name an existing folder instead of a file, and a file whose parent
    /// folders don't exist.
    /// </summary>
    public static TheoryData<string[]> BadCommandLines => new()
    {
        new[] { "--scene", "Nowhere" },
        new[] { "--frames", "-1" },
        new[] { "--data-dir", "" },
        new[] { "--level", "99999" },
        new[] { "--scene", "Career", "--level", "7" },
        new[] { "--scene", "MainMenu", "--level", "1" },
        new[] { "--frames", "2", "--screenshot", Path.GetTempPath() },
        new[] { "--frames", "2", "--screenshot", Path.Combine(Missing, "dir", "x.png") },
    };

    /// <summary>Each ends before a window would open (there is none in the tests) and makes nothing on the disk.</summary>
    [Theory, MemberData(nameof(BadCommandLines))]
    public void ABadCommandLineEndsWithoutAWindowAndCodeTwo(string[] args)
    {
        Assert.Equal(2, Program.Main(args));
        Assert.False(Directory.Exists(Missing));
    }
}
