namespace Quorrel.Ads;

/// <summary>What AdMob's banners and full-screen ads have in common.</summary>
public interface IAdMobAd
{
    /// <summary>Gets the value in millionths, and the currency code.</summary>
    event Action<long, string> Paid;

    event Action ImpressionRecorded;

    event Action Clicked;

    event Action Opened;

    event Action Closed;

    string ResponseInfo { get; }

    string AdSourceName { get; }

    void Destroy();
}
