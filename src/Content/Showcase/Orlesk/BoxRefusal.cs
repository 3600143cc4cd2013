using Morvelle.Feedback;

namespace Content.Showcase.Orlesk;

/// <summary>Answers a press that sends its box nowhere: the box is still shut, is already in a bay, or finds none free.</summary>
internal sealed class BoxRefusal : Component, IPointerListener
{
    /// <summary>A player of its own, so that it cuts none of the box's other clips short.</summary>
    public ClipPlayer? Shake { get; set; }

    public void OnPointerPressed() => Run(AnswerUnlessSent(Transform.Parent));

    private IEnumerator<Wait> AnswerUnlessSent(Transform? slot)
    {
        yield return Wait.EndOfFrame;
        if (Transform.Parent != slot)
            yield break;

        Shake?.Play();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
    }
}
