namespace Quorrel.Ads;

/// <summary>The hook for a platform's own tracking prompt.</summary>
public sealed class ATTConsent : Component
{
    public void ShowIOSNativeConsent()
    {
        // No platform that the game runs on has such a prompt.
    }
}
