namespace Stage;

/// <summary>What a world asks of the machine that it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>
    /// Hands an address that <see cref="Application.OpenAddress"/> has checked to the operating system; false when nothing
    /// there opens it.
    /// </summary>
    bool Open(Uri address);
}
