/*
 * Tells ad kinds apart, so each can have its own network.
 */
namespace Quorrel.Ads;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}
