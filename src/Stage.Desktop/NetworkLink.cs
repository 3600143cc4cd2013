using System.Net;
using System.Net.NetworkInformation;

namespace Stage.Desktop;

/// <summary>What the machine tells of one of its network interfaces.</summary>
public sealed record NetworkLink(NetworkInterfaceType Type, OperationalStatus Status, IReadOnlyList<IPAddress> Addresses)
{
    /// <summary>The interfaces of this machine as they are now.</summary>
    public static IEnumerable<NetworkLink> OfThisMachine() => NetworkInterface.GetAllNetworkInterfaces().Select(static link =>
        new NetworkLink(
            link.NetworkInterfaceType,
            link.OperationalStatus,
            [.. link.GetIPProperties().UnicastAddresses.Select(static unicast => unicast.Address)]));
}
