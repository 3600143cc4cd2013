using Content.Widgets;
using Morvelle.Tutorials;

namespace Content.Showcase.Kit;

/// <summary>One level of a template, to be filled by the template's builder.</summary>
/// <param name="Index">From 0.</param>
/// <param name="Root">The level's object: the board goes below it.</param>
/// <param name="Screen">A canvas that shows only with this level, for a moves counter or a row of targets.</param>
public sealed record Level(int Index, SceneObject Root, SceneObject Screen)
{
    private const float SlideSeconds = 0.9f;
    private const float SlidePause = 0.6f;

    /// <summary>The first level is the one that teaches.</summary>
    public bool IsFirst => Index == 0;

    /// <summary>Runs the edit tools of a branch with the level awake, for those that see only active objects.</summary>
    public void ApplyTools(SceneObject branch, int seed)
    {
        Root.IsActive = true;
        EditTime.Apply(branch, seed);
        Root.IsActive = false;
    }

    /// <summary>Adds a table in the middle, and has the view close in on it: for levels that differ much in size.</summary>
    public void AddFittedTable(Vector2 size, Color deck)
    {
        Root.AddTable(size, deck: deck);
        Root.Add(new TableFit { Deck = size });
    }

    /// <summary>A hand that points at each target in turn. Tell it what to watch: each change moves it on.</summary>
    public TutorialHandManager AddTapHand(params Transform[] targets) => AddHand(new()
    {
        tutorialType = TutorialHandManager.TutorialType.ClickOnAthenB,
        targetsToClickOn = targets,
        onlyShowTempClickableTargetObject = false,
    });

    /// <summary>A hand that points at each piece in turn, until that piece has moved.</summary>
    public void AddTapLesson(params Transform[] pieces) => AddTapHand(pieces).conditionObjectsToCheckMovement = [.. pieces];

    /// <summary>A hand that asks in every frame what to point at, and leaves when the answer is none.</summary>
    public void AddGuidedHand(Func<Transform?> nextTarget) => AddTapHand().Owner.Add(new HandGuide { NextTarget = nextTarget });

    /// <summary>
    /// A hand that slides from one point to another, over and over, until one of the watched objects gains a child.
    /// </summary>
    public TutorialHandManager AddDragHand(Transform from, Transform to, params Transform[] watched)
    {
        var hand = AddHand(new()
        {
            startTarget = from,
            endTarget = to,
            speed = Math.Max(Vector3.Distance(from.Position, to.Position), 1) / SlideSeconds,
            conditionObjects = watched,
        });
        hand.OnReachedEndTarget.Bind(hand, static h => h.RestartMovementAfterSeconds(SlidePause));
        return hand;
    }

    /// <summary>The camera shows the hand whenever it arrives, until the lesson is done.</summary>
    private TutorialHandManager AddHand(TutorialHandManager manager)
    {
        var hand = Root.AddScreen("Hand Screen", ScreenOrder.Hand).Owner.AddPointingHand("Tutorial Hand", default);
        hand.IsActive = false;
        (manager.tutorialHolder, manager.showTutorialOnlyOnce) = (hand, false);
        return hand.Add(manager);
    }
}
