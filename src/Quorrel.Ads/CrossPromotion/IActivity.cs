namespace Quorrel.Ads;

/// <summary>The port to the device that runs the game. A desktop has none, so there nothing counts as installed.</summary>
public interface IActivity
{
    IPackageManager getPackageManager();
}
