namespace Morvelle.Tests;

/// <summary>A machine whose network a test can cut, and that only notes the addresses it is handed.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsOnline { get; set; } = true;

    /// <summary>Whether something on the machine opens what it is handed.</summary>
    public bool CanOpen { get; set; } = true;

    public List<string> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address.OriginalString);
        return CanOpen;
    }
}
