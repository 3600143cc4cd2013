namespace Quorrel.Ads;

/// <summary>A device's list of applications. A call that the device refuses throws an ExternalException.</summary>
public interface IPackageManager
{
    /// <summary>What would start the application; null when it is not installed.</summary>
    Uri? getLaunchIntentForPackage(string bundleID);
}
