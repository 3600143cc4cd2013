namespace Morvelle.Board;

/// <summary>
/// Stands between a counted button and the deal, so that no press is spent on a deal that refuses: it puts lifted pieces back
/// first, and its collider covers the table until the deal is over.
/// </summary>
public sealed class DealGuard : Component
{
    public DealStackButton Dealer { get; set; } = null!;

    /// <summary>Whether a deal has been asked for and is not over yet.</summary>
    public bool IsUnderWay => Require<Collider>().Enabled;

    public void Deal() => Run(DealWhenReady(Transform.Parent!, Require<Collider>()));

    private IEnumerator<Wait> DealWhenReady(Transform level, Collider cover)
    {
        cover.Enabled = true;
        foreach (var tray in level.AllBelow<GridChildrenAreSelectable>())
            tray.DeLevitateChildren();
        while (level.AllBelow<SelectableAfterPlaced>().Any(static piece => piece.IsOffItsSlot))
            yield return Wait.Frame;

        Dealer.TryToDeal();
        while (Dealer.isDealing)
            yield return Wait.Frame;
        cover.Enabled = false;
    }
}
