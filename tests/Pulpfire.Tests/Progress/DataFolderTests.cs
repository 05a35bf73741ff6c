/*
 * Checks that the data folder comes out absolute, and that on Linux an absolute XDG data home is
 * used while a null, empty or relative one falls back to .local/share under the home folder.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Progress;

public sealed class DataFolderTests
{
    [Fact]
    public void A_given_folder_is_made_absolute()
    {
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves", "one"), DataFolder.Resolve(Path.Combine("saves", "one")));
    }

    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/Pulpfire")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Pulpfire")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/Pulpfire")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/Pulpfire")]
    public void The_linux_folder_follows_the_xdg_data_home(string? dataHome, string home, string expected)
    {
        // Both sides get the platform's separator, so the comparison also holds where paths use
        // backslashes.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), DataFolder.ForXdg(dataHome, home).Replace('/', Path.DirectorySeparatorChar));
    }
}
