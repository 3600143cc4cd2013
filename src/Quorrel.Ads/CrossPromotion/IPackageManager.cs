namespace Quorrel.Ads;

/// <summary>The port to the device's list of applications. Where there is none, nothing counts as installed.</summary>
public interface IPackageManager
{
    bool HasLaunchIntentForPackage(string bundleID);
}
