using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The computer that the game runs on.</summary>
/// <param name="links">Lists the network interfaces; by default those of this machine.</param>
public sealed class DesktopDevice(Func<IEnumerable<NetworkLink>>? links = null) : IDevice
{
    /// <summary>Listing the network interfaces is too slow to do in every frame that asks.</summary>
    private const long FreshMilliseconds = 3000;

    private long staleAt;

    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 < staleAt)
                return field;

            staleAt = Environment.TickCount64 + FreshMilliseconds;
            field = LeadsAnywhere((links ?? NetworkLink.OfThisMachine)());
            return field;
        }
    }

    /// <summary>Hands over the text as it was written: the normal form of a URI adds a slash that some stores refuse.</summary>
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.OriginalString))
            return true;

        Application.Errors.WriteLine($"Nothing on this computer opens {address.OriginalString}");
        return false;
    }

    /// <summary>
    /// Online is an interface that is up and has an address that leads beyond it. Loopback is always up, and an interface
    /// with no address, or with one that its own link gave itself, reaches no other network.
    /// </summary>
    private static bool LeadsAnywhere(IEnumerable<NetworkLink> links) => links.Any(static link =>
        link is { Status: OperationalStatus.Up, Type: not NetworkInterfaceType.Loopback } && link.Addresses.Any(LeadsOut));

    private static bool LeadsOut(IPAddress address) => !IPAddress.IsLoopback(address) && !address.IsIPv6LinkLocal
        && !(address.AddressFamily == AddressFamily.InterNetwork && address.GetAddressBytes() is [169, 254, ..]);
}
