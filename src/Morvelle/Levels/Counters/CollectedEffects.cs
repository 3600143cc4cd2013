namespace Morvelle.Levels;

/// <summary>Shows its children one by one as a collect effect, and hides them after a pause or when all are used.</summary>
public sealed class CollectedEffects : Component
{
    private const float ResetDelay = 0.7f;

    /// <summary>The next child to show.</summary>
    public int tempEffectIndex;

    public void PlayCollectedEffect()
    {
        Transform.Children.ElementAtOrDefault(tempEffectIndex++)?.Owner.IsActive = true;
        CancelCalls(ResetEffects);
        CallAfter(ResetDelay, ResetEffects);
        if (tempEffectIndex >= Transform.ChildCount)
            ResetEffects();
    }

    public void ResetEffects()
    {
        foreach (var effect in Transform.Children.Take(tempEffectIndex))
            effect.Owner.IsActive = false;
        tempEffectIndex = 0;
    }
}
