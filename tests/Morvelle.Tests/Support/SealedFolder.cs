using System.Diagnostics;
using System.Runtime.Versioning;

namespace Morvelle.Tests;

/// <summary>
/// Keeps a folder from taking new entries or losing old ones until disposed, as a read-only folder does. Root is not held
/// back by the rights of a folder, so for root the folder is made immutable instead.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SealedFolder : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode rights;

    public SealedFolder(string path)
    {
        this.path = path;
        rights = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
            SetImmutable("+i");
        else
            File.SetUnixFileMode(path, rights & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            SetImmutable("-i");
        else
            File.SetUnixFileMode(path, rights);
    }

    private void SetImmutable(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        var complaint = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} {path}: {complaint}");
    }
}
