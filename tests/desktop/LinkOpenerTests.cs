/*
 * Checks that LinkOpener.Command hands over an address full of spaces, quotes and shell characters
 * whole, as the last argument.
 */
using Xunit;

namespace Kestrow.Desktop.Tests;

public class LinkOpenerTests
{
    [Fact]
    public void AnAddressIsOneArgumentAndMeetsNoShell()
    {
        const string address = "https://example.org/a b?c=$(d)&e=\"f\";g";
        var command = LinkOpener.Command(address);

        Assert.False(command.UseShellExecute);
        Assert.Equal(address, command.ArgumentList[^1]);
    }
}
