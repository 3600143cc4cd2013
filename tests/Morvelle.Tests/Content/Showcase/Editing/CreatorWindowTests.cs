/*
 * Runs the creator in a real window with the real mouse, where the screen can be judged only by
 * its pixels. A headless game of the same size first walks through the same pages to find where
 * each button, cell and stack lies. The window is then clicked at those points, and the colours
 * there tell when a step has taken effect.
 */
using Morvelle.Board;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

/// <summary>
/// Tests that share a collection do not run in parallel with each other.
/// </summary>
[Collection(nameof(RealTime))]
public sealed class CreatorWindowTests
{
    [WindowFact]
    public void A_cell_is_locked_with_the_real_mouse_and_then_bought_and_played_on_in_the_copy()
    {
        // A headless game of the same size goes through the same steps, and says where things are.
        using var map = ShowcaseTable.Open(Tamsel);
        using var window = new RealWindow();
        var (designer, game) = (new Designer(map), map.Game);
        // The sizes must match, or the pixels measured in the headless game would miss their
        // targets in the window.
        game.World.ScreenSize = window.Start("showcase", "1").Size;
        var door = game.Seconds(1).PixelOf(game.Find("Open Creator")) - new Vector2(0, 20);
        var centre = designer.Open().All<OccupiedGrid>()[0];
        var (cell, lid) = (game.PixelOf(centre), game.PixelOf(centre) + new Vector2(-18, 6));
        var lockButton = designer.RightClick(centre).Game.PixelOf(game.Find("Card/Lock"));
        var (next, close) = (game.PixelOf(game.Find("Next Page")), game.PixelOf(game.Find("Close Creator")));
        // Paging on here brings up the copy in the headless game, because the stack has to be
        // measured on that page.
        var stack = game.PixelOf(designer.Next().All<Draggable>()[1]);

        window.Until(() => IsPurple(door)).Click(door).Until(() => IsBare(lid)).WaitForRest();
        window.Click(cell, PointerButton.Secondary).Until(() => IsPurple(cell + new Vector2(0, 6)));
        window.Click(lockButton).Until(() => IsPurple(lid)).Aim();
        // The lid is purple on both pages. Waiting for it to go first proves that the old page has
        // left; otherwise the second wait would pass at once.
        window.Click(next).Until(() => !IsPurple(lid)).Until(() => IsPurple(lid)).WaitForRest();
        window.Click(cell).Until(() => IsBare(lid)).WaitForRest();
        window.Drag(stack, cell).WaitForRest();

        Assert.False(IsBare(lid));
        window.Click(close).Until(() => IsPurple(door)).Quit();

        // Purple means blue over red over green by a margin: (0.5, 0.3, 0.8) passes. Each call
        // takes a new screenshot, so a wait sees the current picture.
        bool IsPurple(Vector2 at) => ColorAt(at) is var c && c.B > c.R && c.R > c.G + 0.1f;
        bool IsBare(Vector2 at) => ColorAt(at) is var c && c.R >= c.G && c.G > c.B && c.B > 0.45f;
        Color ColorAt(Vector2 at) => window.Screenshot()[(int)at.X, (int)at.Y];
    }
}
