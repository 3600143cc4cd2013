using System.Net;
using System.Net.NetworkInformation;
using Stage.Desktop;

namespace Morvelle.Tests;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData(false)] // nothing at all
    [InlineData(false, "Loopback Up 127.0.0.1 ::1")] // a machine cut off from every network still has this
    [InlineData(false, "Ethernet Up")] // a cable end with no network behind it
    [InlineData(false, "Ethernet Up 169.254.7.1 fe80::fc:ff:fe00:1", "Loopback Up 127.0.0.1")] // only its own link
    [InlineData(false, "Wireless80211 Down 192.168.1.20")]
    [InlineData(true, "Loopback Up 127.0.0.1", "Ethernet Down", "Wireless80211 Up 192.168.1.20 fe80::1")]
    [InlineData(true, "Ethernet Up fe80::1 2001:db8::2")]
    [InlineData(true, "Ppp Up 10.64.0.9")]
    public void The_machine_is_online_only_with_an_address_beyond_its_own_link(bool isOnline, params string[] links)
    {
        var device = new DesktopDevice(() => links.Select(Link));

        Assert.Equal(isOnline, device.IsOnline);

        static NetworkLink Link(string text) => text.Split(' ') is [var type, var status, .. var addresses]
            ? new(Enum.Parse<NetworkInterfaceType>(type), Enum.Parse<OperationalStatus>(status), [.. addresses.Select(IPAddress.Parse)])
            : throw new ArgumentException(text);
    }
}
