using Morvelle.Levels;

namespace Morvelle.Rules;

/// <summary>Fails a level that its last merge has not cleared.</summary>
public sealed class LastMergeCheck : Component
{
    /// <summary>Long enough for the merge to be counted; a level that it cleared can no longer fail.</summary>
    private const float Delay = 1.5f;

    /// <summary>To be called when the merges run out.</summary>
    public void Check() => Run(FailInAMoment());

    private IEnumerator<Wait> FailInAMoment()
    {
        yield return Wait.Seconds(Delay);
        FindAbove<LevelManager>()?.ActivateLevelFailedPanel();
    }
}
