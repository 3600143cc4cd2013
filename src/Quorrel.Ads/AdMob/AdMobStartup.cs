/*
 * Runs a chain of callbacks from Begin: update the consent information, show the form if required,
 * start the SDK, then call started. An error in either consent step leads to InitializeAds after a
 * delay, while a clean pass starts the SDK only if CanRequestAds is true. The started action runs
 * only when the SDK reports success.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>Settles consent, then starts the SDK. A failed consent step delays the start; a refusal prevents it.</summary>
internal sealed class AdMobStartup(AdMobAdsProvider provider, Action started)
{
    private const float DelayAfterError = 3;

    /// <summary>
    /// Set only by a successful start, so after a failed one a new Begin can try again.
    /// </summary>
    private bool _isInitialized;

    public bool HasStarted => _isInitialized;

    public void Begin()
    {
        if (NetworkProvider.Ads.enableAdmobTestAds)
            Log.Info("<color=red> Test Ads Enabled for Admob</color>");
        Sdk.UpdateConsentInformation(tagForUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null)
            Sdk.LoadAndShowConsentFormIfRequired(OnFormDismissed);
        else
            StartLater("Error from OnConsentInfoUpdated Method start : ", error);
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
            StartLater("Error From Load and Show Form Method: ", error);
        else if (Sdk.CanRequestAds)
            InitializeAds();
    }

    private void StartLater(string logPrefix, string error)
    {
        Log.Error($"{logPrefix}{error}");
        provider.CallAfter(DelayAfterError, InitializeAds);
    }

    private void InitializeAds()
    {
        if (_isInitialized)
            return;

        Log.Info("Google Mobile Ads Initializing.");
        // The placements change their fields without locks, so they count on ad events being
        // raised on the main thread.
        Sdk.Start(new(PauseAppOnBackground: true, RaiseAdEventsOnMainThread: true), OnStartCompleted);
    }

    private void OnStartCompleted(bool hasStarted)
    {
        if (!hasStarted)
        {
            Log.Error("Google Mobile Ads initialization failed.");
            return;
        }

        // Set before started runs, so code called from there already sees HasStarted as true.
        _isInitialized = true;
        Log.Info("Google Mobile Ads initialization complete.");
        started();
    }
}
