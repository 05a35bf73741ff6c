/*
 * Checks that OpenerCommand picks each platform's opener program and hands it the address as a
 * separate argument, without starting anything.
 */
using System.Runtime.InteropServices;
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class OpenerCommandTests
{
    public static TheoryData<string, string, string[]> Platforms => new()
    {
        { "LINUX", "xdg-open", [] },
        { "OSX", "open", [] },
        { "WINDOWS", "rundll32", ["url.dll,FileProtocolHandler"] },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void The_address_goes_to_the_desktops_opener_as_one_argument_with_no_shell(string platform, string program, string[] leading)
    {
        // Carries characters a shell would act on, so any quoting or splitting would show in the
        // argument list.
        var address = new Uri("https://example.com/page?a=1&b=$(rm -rf ~);echo `id`");
        var found = "/usr/bin/" + program;

        var start = OpenerCommand.For(address, OSPlatform.Create(platform), found);

        Assert.Equal(program, OpenerCommand.Program(OSPlatform.Create(platform)));
        Assert.Equal(found, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([.. leading, address.AbsoluteUri], start.ArgumentList);
        // Process.Start rejects a start info that fills both Arguments and ArgumentList.
        Assert.Empty(start.Arguments);
    }
}
