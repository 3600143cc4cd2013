using Content.Widgets;
using Quorrel.Ads;

namespace Content.Splash;

/// <summary>Asks the player's age, once.</summary>
internal static class AgeDialogue
{
    private const int OldestAge = 99;

    /// <summary>In seconds: the logo is seen first, yet the game is covered from its first frame.</summary>
    private const float Delay = SplashScene.Seconds * 0.85f;

    /// <param name="home">An object that outlives the scene, so that the dialogue stays until it is answered.</param>
    public static SceneObject Build(SceneObject home)
    {
        var dialogue = home.AddChild("Age Dialogue").AsOverlay(Overlays.Dialogue);
        var panel = new Panel(dialogue, "Panel", "Welcome!", new(450, 500));
        var card = panel.Card;
        card.AddParagraph("How old are you? Drag the slider to tell us.", new(0, 150), new(340, 66));
        card.AddImage("Well", Skins.Well, new(0, 32), new(390, 140));
        var slider = card.AddSlider("Age", new(0, 0), 340, 0, OldestAge, 0);

        // Nothing else can be done until the slider has moved, so it is hard to miss and a hand points at it.
        slider.Require<Image>().Size = new(340, 80);
        var consent = dialogue.Add(new ConsentManager
        {
            ageCounter = card.AddLabel("Age Counter", "", new(0, 60), 36, TextStyle.Ink),
            continueButton = card.AddButton("Continue", "Continue", new(0, -102), new(300, 84), Hue.Green),
            consentDialogue = dialogue,
        });
        var hand = card.AddPointingHand("Hand", new(-slider.KnobTravel, 0), size: 76);
        consent.continueButton.DisabledTint = Color.White.WithAlpha(0.3f);

        // Until the slider has moved, a press on Continue is refused as any other refused press is.
        consent.continueButton.OnRefused.Bind(Refusal.AddTo(consent.continueButton.Owner), static refusal => refusal.Play());
        consent.OnSliderValueChange(slider.Value);
        consent.CallAfter(Delay, () => panel.Root.IsActive = true);

        slider.OnChanged.Bind(consent, slider, static (c, s) => c.OnSliderValueChange(s.Value)).BindActive(hand, false);
        consent.continueButton.OnClick
            .Bind(dialogue.Add<ATTConsent>(), static tracking => tracking.ShowIOSNativeConsent())
            .Bind(consent, static c => c.OnConsentButtonPressed());
        AddLink(card, "Privacy Policy", -90).OnClick.Bind(consent, static c => c.OnPrivacyPolicyButtonClicked());
        AddLink(card, "Terms of Use", 90).OnClick.Bind(consent, static c => c.OnTermsOfUserButtonClicked());
        return dialogue;
    }

    private static Button AddLink(SceneObject card, string text, float x)
    {
        var link = card.AddBareButton(text, null, new(x, -186), new(170, 44));
        link.Owner.AddLabel("Text", text, default, 20, TextStyle.Body with { Color = Hue.Blue.Lip });
        return link;
    }
}
