/*
 * Checks how a piece takes a colour and what follows from it: its place in the palette, its
 * symbol, cookie and number, and whether its renderer shows. Each test opens an empty or nearly
 * empty game, since pieces need a scene to live in, and builds them through one helper that gives
 * them all the same palette. Colours are compared by value and symbols by reference.
 */
using Morvelle.Board;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class ColorTests
{
    private static readonly Color Blue = new(0, 0, 1), Red = new(1, 0, 0), Green = new(0, 1, 0);
    /// <summary>
    /// The order matters: blue, red and green have the indices 0, 1 and 2, which also pick the
    /// symbol and the cookie.
    /// </summary>
    private static readonly StackColors Palette = new(Blue, Red, Green);
    private static readonly Sprite[] Symbols = [new(), new(), new()];

    [Fact]
    public void A_recolour_updates_symbol_cookie_and_number_of_that_piece_alone()
    {
        using var game = Playtest.Of(static () => { });
        var material = new Material("Paint", Blue);
        // Both pieces start from one material object; the other piece must still read as index 0
        // after this one turns red.
        var (piece, other) = (Piece(material), Piece(material));
        piece.cookies = [piece.Owner.AddChild("Blue"), piece.Owner.AddChild("Red")];
        var text = piece.Owner.AddChild("Number").Add<Text3D>();

        piece.ChangeColor(Red);
        piece.SetUpNumberInStackBasedOnColor(Red);
        // The number shown is the index plus one, so red at index 1 reads 2.
        Assert.Equal((1, 0, "2"), (piece.GetColorIndexFromColorStack(), other.GetColorIndexFromColorStack(), text.Text));
        Assert.Equal([false, true], piece.cookies.Select(cookie => cookie!.IsActive));
        Assert.Same(Symbols[1], piece.Require<SpriteRenderer>().Sprite);

        piece.ChangeColor(Color.Black);
        piece.SetUpNumberInStackBasedOnColor(Color.Black);
        // Black is not in the palette, so the index is -1, the number becomes 0, no cookie shows
        // and the first symbol stands in.
        Assert.Equal((-1, "0"), (piece.GetColorIndexFromColorStack(), text.Text));
        Assert.DoesNotContain(piece.cookies, cookie => cookie!.IsActive);
        Assert.Same(Symbols[0], piece.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void A_material_keeps_its_alpha_and_so_leaves_an_opaque_palette()
    {
        using var game = Playtest.Of(static () => { });
        var piece = Piece(new("Glass", Blue.WithAlpha(0.5f)));

        piece.ChangeColor(1);

        // The red keeps the alpha of 0.5 and therefore equals no opaque palette entry, hence -1.
        Assert.Equal((Red.WithAlpha(0.5f), -1), (piece.GetColor(), piece.GetColorIndexFromColorStack()));
    }

    [Fact]
    public void A_piece_that_waits_for_its_colour_hides_its_holder_but_not_its_cell()
    {
        using var game = Playtest.Of(static () => { });
        var cell = Scene.Add("Cell");
        cell.Add<CheckNeighbours>();
        var holder = cell.AddChild("Holder");
        MeshRenderer[] around = [cell.Add<MeshRenderer>(), holder.Add<MeshRenderer>()];
        var piece = Piece(new("Paint", Blue), new() { visibleOnlyAfterSelectedColor = true }, holder);

        // Blue is the colour the paint already has, and giving it leaves the piece and its holder
        // hidden; red then brings both back.
        piece.ChangeColor(Blue);
        Assert.Equal([true, false, false], around.Append(piece.thisRenderer!).Select(renderer => renderer.Enabled));

        piece.ChangeColor(Red);
        Assert.All(around.Append(piece.thisRenderer!), renderer => Assert.True(renderer.Enabled));
    }

    [Fact]
    public void An_edit_time_colour_is_taken_at_waking_and_beats_a_random_one_which_is_never_the_last()
    {
        List<ColorManager> pieces = [];
        using var game = Playtest.Of(() =>
        {
            // Thirty pieces make the random part reliable: 29 choose between two colours, so one
            // colour missing by chance is all but impossible.
            for (var i = 0; i < 30; i++)
                pieces.Add(Piece(Material.Default, new() { chooseColorRandomlyAtStartFromStackColors = true }));
            pieces[0].ChangeColorInEditor(Green);
            // The colour set at edit time is only remembered here; the renderer still shows the
            // default white until the piece wakes.
            Assert.Equal(Color.White, pieces[0].GetColor());
        });
        Assert.Equal(Green, pieces[0].GetColor());

        game.Frames();

        Assert.Equal(Green, pieces[0].GetColor());
        // Green, the last palette entry, is never drawn, and both other indices turn up.
        Assert.Equal([0, 1], pieces.Skip(1).Select(piece => piece.GetColorIndexFromColorStack()).Distinct().Order());
    }

    [Fact]
    public void An_uncoloured_renderer_gets_the_fallback_material_and_a_missing_slot_reads_as_the_default()
    {
        using var game = Playtest.Of(static () => { });

        Assert.Equal(Red, Piece(Material.Default, new() { thisMaterial = new("Own", Red) }).GetColor());
        // The renderer has a single material, so slot 2 does not exist and the default colour is
        // read instead.
        Assert.Equal(Green, Piece(new("Paint", Blue), new() { materialIndexToSwitch = 2, defaultColor = Green }).GetColor());
    }

    private static ColorManager Piece(Material material, ColorManager? manager = null, SceneObject? parent = null)
    {
        var piece = parent?.AddChild("Piece") ?? Scene.Add("Piece");
        piece.Add(new MeshRenderer(Mesh.Cube, material));
        piece.Add<SpriteRenderer>();
        piece.Add(new MatchSymbolWithColor { possibleColors = Palette, symbols = [.. Symbols] });
        manager ??= new();
        // A manager passed in has its palette replaced, so an index means the same colour for each
        // piece.
        manager.stackColors = Palette;
        return piece.Add(manager);
    }
}
