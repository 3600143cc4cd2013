/*
 * Carries the two switches that AdMobStartup passes to the SDK's start.
 */
namespace Quorrel.Ads;

public readonly record struct AdMobOptions(bool PauseAppOnBackground, bool RaiseAdEventsOnMainThread);
