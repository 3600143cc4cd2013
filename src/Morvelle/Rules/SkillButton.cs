using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.Bolts;
using Morvelle.Templates;

namespace Morvelle.Rules;

/// <summary>
/// Offers one skill from a given level on: free a few times, then for template money. One skill is active at a time.
/// </summary>
public sealed class SkillButton : Component, IRunningSkill, IRemovalSkill
{
    private const float FirstCheckDelay = 0.5f;
    private const int NutsPerUse = 2;

    private static readonly Slot<Transform?> TappedPiece = new();

    public SkillType skillType;

    /// <summary>Counted from 1.</summary>
    public int canUseFromLevel = 2;

    public int canUseForFreeThisTimes = 1;
    public int priceToUse = 15;

    /// <summary>Grants every further use without payment. Showing an ad is up to the scene.</summary>
    public bool canUsedByWatchingAd;

    public Label? bottomText;

    /// <summary>The hint that is shown while the skill waits for its target.</summary>
    public SceneObject? skillTutorialText;

    public Image? lockedImage;
    public bool canUseInThisLevel;
    public int canUseForFreeCount;
    public CollectedPiecesCounter? thisMoneyManager;
    public ObjectTemplate? hammerPrefab;
    public Vector3 hammerSpawnPosOffset;
    public int removableNuts = NutsPerUse;

    private Payment paidWith;

    /// <summary>What a use that was called off after its first nut still owes. The next press costs nothing.</summary>
    private int nutsOwed;

    public enum SkillType
    {
        HexaHammer,
        NutsRemoveNuts,
        NutsRemoveBolts,
    }

    /// <summary>What the use that waits for its target took, to be given back if it is called off.</summary>
    private enum Payment
    {
        Nothing,
        FreeUse,
        Money,
    }

    /// <summary>The skill that waits for its target, in whichever template.</summary>
    public static SkillButton? currentlyUsingSkill
    {
        get => Singleton.Find<IRunningSkill>() as SkillButton;
        set => Singleton.Register<IRunningSkill>(value);
    }

    /// <summary>The piece whose stack the hammer is about to hit.</summary>
    public static Transform? currentlyTappedPiece { get => TappedPiece.Value; set => TappedPiece.Value = value; }

    public bool RemovesNuts => skillType is SkillType.NutsRemoveNuts;

    public bool RemovesBolts => skillType is SkillType.NutsRemoveBolts;

    /// <summary>Whether a use was called off after its first nut: its next press takes the rest for nothing.</summary>
    public bool OwesNuts => nutsOwed > 0;

    private ShowcaseParent Root => FindAbove<ShowcaseParent>()!;

    private SoundsManagerForTemplate? Sounds => FindAbove<SoundsManagerForTemplate>();

    private ShowRemoveIcons? RemoveIcons => Root.FindBelow<ShowRemoveIcons>();

    /// <summary>The stacks with a coloured top, but for those that a hammer is already coming down on: a use is paid for.</summary>
    private IEnumerable<CheckNeighbours> ColoredStacks
    {
        get
        {
            var hammered = Scene.FindAll<HammerSkill>().ConvertAll(static hammer => hammer.Target);
            return Root.AllBelow<CheckNeighbours>()
                .Where(cell => !cell.GetTopChildColor(cell.Transform).Matches(Color.White) && !hammered.Contains(cell));
        }
    }

    private bool HasTarget => skillType switch
    {
        SkillType.HexaHammer => IsThereAreAnyStacksPlaced(),
        SkillType.NutsRemoveNuts => Root.FindBelow<NutMoveOnBolt>(needed: false) is not null,
        _ => Root.AllBelow<BoltMover>().Any(static bolt => !bolt.IsLeaving),
    };

    public void TryToUseSkill()
    {
        if (currentlyUsingSkill is null && HasTarget && canUseInThisLevel && (nutsOwed > 0 || TryToPay()))
            UseSkill();
        else
            Sounds?.PlaySound_Grid_FailedToUnlock();
    }

    /// <summary>Starts afresh for a new level.</summary>
    public void ResetUse()
    {
        // Its targets have gone with the old level, and it would block every skill for good; what it cost is paid back.
        CallOff();
        (canUseForFreeCount, nutsOwed) = (canUseForFreeThisTimes, 0);
        CheckIfCanUseSkill();
    }

    public void CheckIfCanUseSkill()
    {
        canUseInThisLevel = FindAbove<LevelManager>()?.tempLevelIndex + 1 >= canUseFromLevel;
        lockedImage?.Owner.IsActive = !canUseInThisLevel;
        bottomText?.Text = this switch
        {
            { canUseInThisLevel: false } => $"LVL {canUseFromLevel}",
            { nutsOwed: > 0 } => $"{canUseForFreeCount + 1}",
            { canUseForFreeCount: > 0 } => $"{canUseForFreeCount}",
            { priceToUse: > 0 } => $"${priceToUse}",
            _ => "",
        };
    }

    public bool IsThereAreAnyStacksPlaced() => ColoredStacks.Any();

    public void UseSkill()
    {
        Log.Info("USING SKILL");
        Sounds?.PlaySound_Button_Pressed();
        currentlyUsingSkill = this;
        (removableNuts, nutsOwed) = (nutsOwed > 0 ? nutsOwed : NutsPerUse, 0);
        skillTutorialText?.IsActive = true;
        MarkTargets();
        CheckIfCanUseSkill();
    }

    public void SpawnHammer(Transform clickedPiece)
    {
        currentlyTappedPiece = clickedPiece;
        Settle();
        EndSkill();
        hammerPrefab?.Spawn(clickedPiece.Position + hammerSpawnPosOffset);
    }

    public void RemovedNut(NutMoveOnBolt currentlyRemovedNut)
    {
        Settle();
        if (--removableNuts > 0)
            RemoveIcons?.DisableCurrentRemoveIcon(currentlyRemovedNut);
        else
            EndSkill();
    }

    public void RemovedBolt()
    {
        Settle();
        EndSkill();
    }

    /// <summary>Ends the skill that waits for its target, whichever it is, and gives back what its use took.</summary>
    public static void CallOffWaitingSkill() => currentlyUsingSkill?.CallOff();

    /// <summary>
    /// Ends this skill if it waits for its target, and gives back what its use took; or, once the use has taken a nut, the
    /// nuts that it still owes.
    /// </summary>
    public void CallOff()
    {
        if (currentlyUsingSkill != this)
            return;
        var owed = removableNuts < NutsPerUse ? removableNuts : 0;
        EndSkill();
        if (owed > 0)
            nutsOwed = owed;
        else if (paidWith is Payment.FreeUse)
            canUseForFreeCount++;
        else if (paidWith is Payment.Money)
            thisMoneyManager?.GiveBack(priceToUse);
        paidWith = Payment.Nothing;
        CheckIfCanUseSkill();
    }

    protected override void OnFirstFrame()
    {
        canUseForFreeCount = canUseForFreeThisTimes;
        thisMoneyManager = Root.FindBelow<CollectedPiecesCounter>();
        CallAfter(FirstCheckDelay, CheckIfCanUseSkill);
    }

    /// <summary>A restart reloads the scene under a use that waits for its target: what the use cost is paid back.</summary>
    protected override void OnDestroyed()
    {
        if (currentlyUsingSkill == this && paidWith is Payment.Money)
            thisMoneyManager?.GiveBack(priceToUse);
    }

    protected override void OnFrame()
    {
        if (currentlyUsingSkill != this)
            return;

        // Play goes on while a skill waits: it may bury or clear every piece that was marked, or take the last nut.
        if (skillType is SkillType.HexaHammer)
            MarkTopPieces();
        else if (RemovesNuts && !HasTarget)
        {
            Settle();
            EndSkill();
        }
    }

    private bool TryToPay()
    {
        if (canUseForFreeCount > 0)
        {
            (canUseForFreeCount, paidWith) = (canUseForFreeCount - 1, Payment.FreeUse);
            return true;
        }
        if (canUsedByWatchingAd)
        {
            paidWith = Payment.Nothing;
            return true;
        }
        if (thisMoneyManager is not { } money || money.GetCurrentMoneyCount() < priceToUse)
            return false;

        money.Hold(priceToUse);
        paidWith = Payment.Money;
        return true;
    }

    /// <summary>The use has taken effect: a price that was held for it is spent, and nothing is owed back any more.</summary>
    private void Settle()
    {
        if (paidWith is Payment.Money)
            thisMoneyManager?.Spend(priceToUse);
        paidWith = Payment.Nothing;
    }

    private void MarkTargets()
    {
        if (RemovesNuts)
            RemoveIcons?.ShowRemoveIconsForNuts();
        else if (RemovesBolts)
            RemoveIcons?.ShowRemoveIconsForBolts();
        else
            MarkTopPieces();
    }

    private void MarkTopPieces()
    {
        foreach (var top in ColoredStacks.Select(static cell => cell.Transform.LastChild!.Owner).ToList())
        {
            if (!top.Has<ClickableByHammer>())
                top.Add<ClickableByHammer>();
        }
    }

    private void EndSkill()
    {
        foreach (var marker in Root.AllBelow<ClickableByHammer>(includeInactive: true))
            marker.Remove();
        RemoveIcons?.DisableAllRemoveIcons();
        skillTutorialText?.IsActive = false;
        removableNuts = NutsPerUse;
        currentlyUsingSkill = null;
    }
}
