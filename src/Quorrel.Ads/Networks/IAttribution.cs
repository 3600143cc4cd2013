namespace Quorrel.Ads;

/// <summary>The port to the attribution service, which is told of every paid impression.</summary>
public interface IAttribution
{
    void TrackAdRevenue(AdRevenue revenue);
}
