/*
 * Turns the slider's age into the consent that starts the ads: each move stores the age and allows
 * the button only above 0, and the button passes that age to AdsManager and closes the dialogue.
 */
namespace Quorrel.Ads;

/// <summary>The age dialogue. Its answer is the consent that starts the ad networks.</summary>
public sealed class ConsentManager : Component
{
    public required Label ageCounter;
    public required Button continueButton;
    public required SceneObject consentDialogue;

    private int _userAge;

    public void OnSliderValueChange(float value)
    {
        ageCounter.Text = $"{value} Year(s) old";
        // The cast drops any fraction, so 17.9 is kept as 17.
        _userAge = (int)value;
        continueButton.Interactable = value > 0;
    }

    public void OnConsentButtonPressed()
    {
        AdsManager.Instance?.OnConsentUser(consentStatus: true, _userAge);
        consentDialogue.IsActive = false;
    }

    public void OnPrivacyPolicyButtonClicked() => Application.OpenAddress(Singleton.Require<AdsManager>().privacyPolicyLink);

    public void OnTermsOfUserButtonClicked() => Application.OpenAddress(Singleton.Require<AdsManager>().termOfUseLink);
}
