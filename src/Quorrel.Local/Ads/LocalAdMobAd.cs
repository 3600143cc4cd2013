/*
 * Holds the events and the raising order that full-screen ads and views share. A full-screen ad
 * goes through RaiseOpened, while a view has no opening and uses RaiseSeen alone.
 */
using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>The events that all ads of the local AdMob network have.</summary>
internal abstract class LocalAdMobAd(string adUnit) : IAdMobAd
{
    public event Action<long, string>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>Never raised: a placeholder leads nowhere.</summary>
    public event Action Clicked
    {
        add { }
        remove { }
    }

    public string ResponseInfo => $"{AdSourceName} for {adUnit}";

    public string AdSourceName => LocalAdNetwork.AdSource;

    public abstract void Destroy();

    protected void RaiseSeen()
    {
        ImpressionRecorded?.Invoke();
        // The amount is in millionths, so 2500 stands for 0.0025 dollars.
        Paid?.Invoke(LocalAdNetwork.RevenueMicros, "USD");
    }

    protected void RaiseOpened()
    {
        // Opened comes first, then the impression, then the payment.
        Opened?.Invoke();
        RaiseSeen();
    }

    protected void RaiseClosed() => Closed?.Invoke();
}
