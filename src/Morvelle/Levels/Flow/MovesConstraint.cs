using Morvelle.Templates;

namespace Morvelle.Levels;

/// <summary>Counts a level's moves down on the text beside it, and reports when they have run out.</summary>
public sealed class MovesConstraint : Component
{
    private const float SetUpDelay = 0.1f;

    public bool setUpMovesAutomatically;

    /// <summary>Moves per item to collect, for the automatic set-up.</summary>
    public float moreThanMinimumMovesByMultiplier;

    public int countOfMovesAtStart = 10;
    public int playTickingAnimAtMoves = 5;
    public string textPrefix = "Moves: ";

    /// <summary>The moves left.</summary>
    public int tempMoves;

    public TextElement? thisText;
    public ClipPlayer? anim;
    public readonly SceneEvent OnOutOfMoves = new();

    private bool IsAnyMoveUnderWay =>
        FindAbove<ShowcaseParent>()?.AllBelow<IMoveUnderWay>().Any(static piece => piece.IsUnderWay) == true;

    /// <summary>Adds moves, or spends them when negative.</summary>
    public void UpdateMoves(int addMoves)
    {
        tempMoves += addMoves;
        thisText?.Text = $"{textPrefix}{tempMoves}";
        if (tempMoves <= playTickingAnimAtMoves && anim is { IsPlaying: false })
            anim.Play();
        if (tempMoves > 0)
            return;

        if (addMoves < 0)
            Run(JudgeLastMove());
        else
            OnOutOfMoves.Raise();
    }

    public void SetUpMaxMovesAuutomaticallyByCollectables()
    {
        var target = FindAbove<CollectedStacksCounter>()?.GetCurrentlyNeededToCollect() ?? 0;
        countOfMovesAtStart = tempMoves = Scalar.RoundToInt(target * moreThanMinimumMovesByMultiplier);
        UpdateMoves(0);
    }

    protected override void OnFirstFrame()
    {
        (anim, thisText, tempMoves) = (Get<ClipPlayer>(), Get<TextElement>(), countOfMovesAtStart);
        UpdateMoves(0);
        if (setUpMovesAutomatically)
            CallAfter(SetUpDelay, SetUpMaxMovesAuutomaticallyByCollectables);
    }

    /// <summary>A move is paid for before it collects anything, and the last one may yet clear the level.</summary>
    private IEnumerator<Wait> JudgeLastMove()
    {
        do
            yield return Wait.Frame;
        while (IsAnyMoveUnderWay);

        if (FindAbove<CollectedStacksCounter>() is not { HasCollectedAll: true })
            OnOutOfMoves.Raise();
    }
}
