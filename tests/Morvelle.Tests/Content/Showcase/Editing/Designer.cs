using Morvelle.Creator;

namespace Morvelle.Tests;

/// <summary>Works a template's level creator through the pointer.</summary>
internal sealed class Designer(ShowcaseTable table)
{
    public Playtest Game => table.Game;

    public LevelCreator Creator => table.Root.FindBelow<LevelCreator>()!;

    /// <summary>The components of the page that is up, in hierarchy order.</summary>
    public List<T> All<T>() where T : class => Creator.AllBelow<T>().ToList();

    public Designer Open()
    {
        Game.Tap("Open Creator").Until(() => !table.Root.isInGameMode).Seconds(0.5f);
        return this;
    }

    public Designer Close()
    {
        Game.Tap("Close Creator").Seconds(0.5f);
        return this;
    }

    /// <summary>Pages on, and waits for the copy.</summary>
    public Designer Next()
    {
        Game.Tap("Next Page").Until(() => !Game.IsShown("Copying")).Seconds(0.5f);
        return this;
    }

    public Designer Back()
    {
        Game.Tap("Previous Page").Frames(2);
        return this;
    }

    public Designer Slide(string slider, float value)
    {
        Game.Aim().Slide(Game.Find(slider).Require<Slider>(), value).Frames(3);
        return this;
    }

    public Designer Pick(string dropdown, int index)
    {
        Game.Pick(Game.Find(dropdown).Require<Dropdown>(), index).Frames(3);
        return this;
    }

    /// <summary>Opens the popup on an object. The pointer comes from aside, since only a highlighted object answers.</summary>
    public Designer RightClick(Entity target)
    {
        var pixel = Game.PixelOf(target);
        Game.MoveTo(Vector2.One).Seconds(0.2f).Aim().Tap(pixel, PointerButton.Secondary).Frames(2);
        return this;
    }

    public Designer Choose(Entity target, string option)
    {
        RightClick(target).Game.Tap($"Card/{option}").Frames(3);
        return this;
    }

    /// <summary>The pixel of a point of an upright board.</summary>
    public Vector2 PixelAt(float x, float y) => Camera.Main!.WorldToScreen(table.Root.Transform.Position + new Vector3(x, y, 0));

    /// <summary>Picks a piece from the palette and holds it over a point.</summary>
    public SceneObject Carry(string piece, float x, float y)
    {
        Game.Tap($"Pick {piece}").MoveTo(PixelAt(x, y)).Seconds(0.2f);
        return All<PlaceSelectedObject>()[0].GetCurrentlySelectedObject()!;
    }

    public SceneObject Place(string piece, float x, float y)
    {
        var placed = Carry(piece, x, y);
        Game.Press().Release();
        return placed;
    }
}
