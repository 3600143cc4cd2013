/*
 * Charges the shell's coins for a cell and announces the sale through OnPurchased; opening the
 * cell is a separate call, UnlockParentGrid. A press in plain gameplay goes to TryToBuyGrid, which
 * tests and takes the coins, then to Buy, which raises the event and plays the feedback. The first
 * frame finds the cell, the money counter and the price text, then marks the listed panels as held
 * back. From then on each change reported by the counter repaints the panel.
 */
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A priced panel on a locked cell. It is paid with the player's coins; the template's money only tints it.</summary>
public sealed class UnlockableGrid : Component, IPointerListener, IMoneyWatcher
{
    public int price;
    public bool needToPayFullAmount = true;
    public bool updateColorIfCanBuy = true;
    public Color buyableColor;
    public Color defaultColor;
    public MeshRenderer? renderer;

    /// <summary>Shown while other panels hold this one back.</summary>
    public SceneObject? notBuyableGameobject;

    /// <summary>The panels that this one holds back until it releases them.</summary>
    public List<UnlockableGrid?> conditionallyUnlockableGrids = [];

    /// <summary>
    /// The amount that the text shows and the tint compares with; a purchase charges price.
    /// ChangePrice sets both together.
    /// </summary>
    public int tempPrice;
    public Text3D? priceText;
    public CollectedPiecesCounter? currentMoneyManager;
    public readonly SceneEvent OnPurchased = new();
    public readonly SceneEvent OnFailedPurchase = new();
    public OccupiedGrid? thisGrid;
    public int countOfConditionalLocks;

    public void OnPointerPressed()
    {
        if (Shell.IsPlainGameplay)
            TryToBuyGrid();
    }

    public void TryToBuyGrid()
    {
        // Having exactly the price is enough: with 50 coins and a price of 50 the purchase goes
        // through and leaves 0. Without a shell nothing can be bought.
        if (Shell.Current is not { } shell || shell.Coins < price)
            return;
        shell.Coins -= price;
        Buy();
    }

    /// <summary>
    /// Takes no coins itself, so a caller that wants payment goes through TryToBuyGrid. The event
    /// is raised even without a shell; only the shell's own feedback needs one.
    /// </summary>
    public void Buy()
    {
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_Unlocked();
        OnPurchased.Raise();
        if (Shell.Current is not { } shell)
            return;
        shell.PlaySoundEffect("unLockedTrayOrSlot");
        shell.MediumVibration();
        shell.SetEndLevelButtonShown(false);
    }

    public void ChangePrice(int newPrice)
    {
        price = tempPrice = newPrice;
        UpdatePriceText();
        Colorize();
    }

    public int GetTempPrice() => tempPrice;

    public void UpdatePriceText()
    {
        priceText ??= FindBelow<Text3D>(includeInactive: true);
        priceText?.Text = $"{tempPrice}";
    }

    public void Colorize()
    {
        if (!updateColorIfCanBuy)
            return;
        // With no counter the money is 0, so a panel with a positive price keeps its default
        // colour. Money equal to the price already counts as enough.
        var money = currentMoneyManager?.GetCurrentMoneyCount() ?? 0;
        renderer?.Color = needToPayFullAmount && money >= tempPrice ? buyableColor : defaultColor;
    }

    public void HandleMoneyUpdated(int newMoney) => Colorize();

    public void SubscribeForMoneyManager(CollectedPiecesCounter? counter)
    {
        // The old counter is let go first, so subscribing again to the same one does not leave two
        // handlers. Passing null only unsubscribes, which is how OnDestroyed uses it.
        currentMoneyManager?.OnMoneyUpdated -= HandleMoneyUpdated;
        currentMoneyManager = counter;
        currentMoneyManager?.OnMoneyUpdated += HandleMoneyUpdated;
    }

    public void UnlockParentGrid() => thisGrid?.UnlockThisGrid(Transform.Parent!.Owner);

    public void PlayAnimationInParentGrid(string clipName)
    {
        var holder = Transform.Parent;
        // Looks above the panel's parent first; failing that, above the object which that parent
        // follows.
        var player = holder?.FindAbove<AnimationPlayer>()
            ?? holder?.Get<FollowObject>()?.objectToFollow?.FindAbove<AnimationPlayer>();
        player?.PlayAnimation(clipName);
    }

    /// <summary>Holds the listed panels back, or releases them. A panel is free once all who held it have let go.</summary>
    public void SetConditionallyUnlockableGridsUnlockable(bool isUnlockable)
    {
        foreach (var entry in conditionallyUnlockableGrids)
        {
            if (entry.IfAlive is not { } panel)
                return;
            // Each holder adds one and takes one away. With two holders the count is 2; the first
            // release leaves 1 and the marker stays, the second leaves 0 and hides it.
            panel.countOfConditionalLocks += isUnlockable ? -1 : 1;
            panel.SetThisGridUnlockable(isUnlockable && panel.countOfConditionalLocks <= 0);
        }
    }

    public void SetThisGridUnlockable(bool isUnlockable) => notBuyableGameobject?.IsActive = !isUnlockable;

    public void AddConditionallyUnlockableGrid(UnlockableGrid panel)
    {
        if (conditionallyUnlockableGrids.Contains(panel))
            return;
        conditionallyUnlockableGrids.RemoveAll(entry => entry.IfAlive is null);
        conditionallyUnlockableGrids.Add(panel);
        panel.SetThisGridUnlockable(false);
    }

    public void RemoveConditionallyUnlockableGrid(UnlockableGrid panel)
    {
        if (!conditionallyUnlockableGrids.Contains(panel))
            return;
        conditionallyUnlockableGrids.RemoveAll(entry => entry == panel || entry.IfAlive is null);
        panel.SetThisGridUnlockable(true);
    }

    protected override void OnFirstFrame()
    {
        thisGrid = FindAbove<OccupiedGrid>() ?? BlockFollowedCell();
        renderer = Get<MeshRenderer>();
        // The colour must be read before ChangePrice below, which repaints the renderer and could
        // make the buyable colour the default.
        defaultColor = renderer?.Color ?? defaultColor;
        SubscribeForMoneyManager(FindAbove<ShowcaseParent>()?.FindBelow<CollectedPiecesCounter>(needed: false));
        priceText = FindBelow<Text3D>();
        ChangePrice(price);
        SetConditionallyUnlockableGridsUnlockable(false);
    }

    protected override void OnDestroyed() => SubscribeForMoneyManager(null);

    /// <summary>
    /// Used when no cell lies above the panel: takes the one that the panel's branch follows, and
    /// marks it occupied.
    /// </summary>
    private OccupiedGrid? BlockFollowedCell()
    {
        var cell = FindAbove<FollowObject>()?.objectToFollow?.Get<OccupiedGrid>();
        cell?.setGridOccupied = true;
        return cell;
    }
}
