namespace Morvelle.Tests;

/// <summary>
/// A test that makes a folder read-only. A user who may write anywhere, such as root, is not held back by that, and Windows
/// keeps no such rights on a folder: there the test is skipped.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            Skip = "Needs a user whom a read-only folder holds back.";
    }
}
