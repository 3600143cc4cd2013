using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Deals a fresh stack onto every open cell: cell k gets the pieces of the deal holder's container k.</summary>
public sealed class DealStackButton : Component
{
    private const float PieceInterval = 0.05f;
    private const float Pause = 0.1f;

    /// <summary>The lift of a dealt piece that came without a selection component.</summary>
    public Vector3 selectableAfterPlacedLevitateAmountLocalOffset = Vector3.Up;

    public bool startDealingFromStartPos = true;
    public bool canSelectStackOnceDealt = true;
    public ActiveStackContainersRespawn? stackContainerHolder;
    public ClipPlayer? anim;
    public bool isDealing;

    /// <summary>The player deals with <see cref="dealUI"/> on the screen, and this control is not shown.</summary>
    public bool isUsingDealUI;

    public SceneObject? dealUI;

    private ShowcaseParent Root => FindAbove<ShowcaseParent>()!;

    private SoundsManagerForTemplate? Sounds => FindAbove<SoundsManagerForTemplate>();

    public bool IsDealingCards() => isDealing;

    /// <summary>
    /// Whether a press would deal now: not while a run is lifted, a deal runs, the game is not in plain play, or no open cell
    /// has room for a piece.
    /// </summary>
    public bool CanDeal => Shell.IsPlainGameplay && !isDealing && !Root.IsSelectableLevitating() && IsThereRoom;

    private bool IsThereRoom => Root.GetActiveGridsWhichCanBeDealtCardToo().Any(HasRoom);

    /// <summary>Offers the end of the level when no open cell has room, as a deal that finds none does.</summary>
    public void OfferEndIfNoRoom()
    {
        if (!IsThereRoom)
        {
            Log.Info("No Free Grid Found");
            Shell.Current?.SetEndLevelButtonShown(true);
        }
    }

    public void TryToDeal()
    {
        Log.Info("Trying to Deal..");
        if (!CanDeal)
        {
            // A press on a board with no room is answered by the way out, which a board filled otherwise than by a deal lacks.
            if (Shell.IsPlainGameplay && !isDealing && !Root.IsSelectableLevitating())
                OfferEndIfNoRoom();
            return;
        }
        anim?.Play();
        Run(DealCards());
    }

    public void ChooseDealButtonAppearance()
    {
        dealUI?.IsActive = isUsingDealUI;
        EnableAllBelow<MeshRenderer>(!isUsingDealUI);
        Transform.Parent?.EnableAllBelow<TextElement>(!isUsingDealUI);
        Get<Collider>()?.Enabled = !isUsingDealUI;
    }

    /// <summary>The pieces of one container, bottom first; none when the holder has no such container.</summary>
    public Transform[] GetStack(int index)
    {
        Transform[] pieces = ContainerAt(index) is { } container ? [.. container.Transform.Children] : [];
        Log.Info($"DEAL_Returning {pieces.Length} Stack.");
        return pieces;
    }

    protected override void OnFirstFrame()
    {
        stackContainerHolder = Root.FindBelow<ActiveStackContainersRespawn>();
        ChooseDealButtonAppearance();
        anim = Get<ClipPlayer>();
    }

    private IEnumerator<Wait> DealCards()
    {
        isDealing = true;
        Shell.Current?.SetDealButtonInteractable(false);
        Log.Info("DEAL_Starting To Deal Cards.");
        Sounds?.PlaySound_Button_Pressed();
        yield return Wait.Seconds(Pause);

        var cells = Root.GetActiveGridsWhichCanBeDealtCardToo();
        Log.Info($"DEAL_There are {cells.Length} Active Grids.");
        foreach (var (index, cell) in cells.Index())
            yield return Wait.For(DealStack(index, cell));

        // A cell may have been bought or emptied while the deal ran: the room that counts is the room there is now.
        OfferEndIfNoRoom();
        Log.Info("DEAL_Finished Dealing Cards.");
        isDealing = false;
        Shell.Current?.SetDealButtonInteractable(true);
        Shell.Current?.SaveData();
    }

    private IEnumerator<Wait> DealStack(int index, GridChildrenAreSelectable cell)
    {
        foreach (var piece in Enumerable.Reverse(GetStack(index)))
        {
            // A colour unlock rebuilds the containers, whatever a deal still wanted from them.
            if (piece.IsAlive && HasRoom(cell))
                Deal(piece, cell);
            yield return Wait.Seconds(PieceInterval);
        }
        ContainerAt(index)?.spawn = true;
        yield return Wait.Seconds(Pause);
    }

    private void Deal(Transform piece, GridChildrenAreSelectable cell)
    {
        piece.SetParent(cell.Transform);
        if (startDealingFromStartPos)
            piece.Position = Transform.Position + Vector3.Up;
        piece.FindBelow<ParabolicJump>()!.SimpleJump(cell.GetNextEmptyPos(), isLocalPos: false);
        Sounds?.PlaySound_Button_Dealing();
        if (canSelectStackOnceDealt)
            MakeSelectable(piece.Has<ColorManager>() ? piece.Owner : piece.Children[0].Owner);
    }

    private void MakeSelectable(SceneObject piece)
    {
        if (!piece.Has<SelectableAfterPlaced>())
            piece.Add(new SelectableAfterPlaced { levitateAmountLocalOffset = selectableAfterPlacedLevitateAmountLocalOffset });
    }

    private StackContainerRandomSpawn? ContainerAt(int index) =>
        stackContainerHolder?.AllBelow<StackContainerRandomSpawn>().ElementAtOrDefault(index);

    private static bool HasRoom(GridChildrenAreSelectable cell) => cell is { IsAlive: true, HasRoom: true };
}
