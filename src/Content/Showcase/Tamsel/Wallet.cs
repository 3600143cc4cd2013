/*
 * Shows the coin balance by comparing it every frame with the number last shown, and touches the
 * label just when they differ. AddTo puts the component on the label's own object, beside the clip
 * player, because OnAfterFrame requires both there.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>Shows the player's coins, which buy cells, on a plate of the colour of the lids that are for sale.</summary>
internal sealed class Wallet : Component
{
    private static readonly Clip Bump = new Clip("Bump").Scale((0, 1), (0.08f, 1.3f), (0.3f, 1));

    /// <summary>
    /// Null until the first balance has been read, so the opening value appears without a bump.
    /// </summary>
    private int? shown;

    public static void AddTo(SceneObject holder)
    {
        var plate = holder.AddImage("Wallet", Hue.Purple.Button, default, new(TemplateHud.ToolWidth - 30, 96)).Owner;
        plate.AddLabel("Heading", "COINS FOR CELLS", new(0, 26), 15, TextStyle.Light);
        var amount = plate.AddPill("Coins", Icons.Coin, "", new(6, -11), 136).Label.Owner;
        amount.Add(new ClipPlayer { Clips = [Bump] });
        amount.Add<Wallet>();
    }

    protected override void OnAfterFrame()
    {
        if (Shell.Current?.Coins is not { } coins || coins == shown)
            return;

        if (shown is not null)
            Require<ClipPlayer>().Play();
        shown = coins;
        Require<Label>().Text = $"{coins}";
    }
}
