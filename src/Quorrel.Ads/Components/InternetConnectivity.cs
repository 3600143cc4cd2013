namespace Quorrel.Ads;

/// <summary>Hides the no-internet panel as soon as the device is online or the check is off.</summary>
public sealed class InternetConnectivity : Component
{
    protected override void OnFrame()
    {
        if (AdsManager.Instance is not { internetConnectivityState: true } || Application.IsOnline)
            Owner.IsActive = false;
    }
}
