using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>Listing the network interfaces is too slow to do in every frame that asks.</summary>
    private const long FreshMilliseconds = 3000;

    private long staleAt;

    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= staleAt)
                (field, staleAt) = (NetworkInterface.GetIsNetworkAvailable(), Environment.TickCount64 + FreshMilliseconds);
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
}
