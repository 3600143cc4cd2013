/*
 * Builds the templates for hexagon tiles and for the stacks made of them. RandomStack and
 * DesignedStack fill a stack with Tile pieces, by chance or from colour letters, and both finish
 * with MakeDraggable, which gives it a grip, a shadow and the dragging itself. Spacing ties the
 * parts together: it sets the pitch of a stack and the height of a tile's collider.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>The hexagon tiles, and the stacks of them that the player drags.</summary>
internal static class HexTiles
{
    /// <summary>From one tile of a stack to the next.</summary>
    public const float Spacing = 0.125f;

    private const float Radius = 0.6f;
    private const float Thickness = 0.115f;
    private const float CarryHeight = 0.7f;

    private static readonly Mesh TileMesh = BuildTile();

    public static ObjectTemplate Tile { get; } = new("Tile", tile =>
    {
        tile.AddColoredMesh(TileMesh);
        // The symbol floats 0.004 above the face, which keeps it clear of the surface and still
        // below the 0.014 lip.
        tile.AddSymbol(Vector3.Up * 0.004f, size: 0.5f);
        tile.AddFlippingJump();
        // The collider is as high as the spacing, not the thinner mesh, and hangs from the origin:
        // it spans -0.125 to 0, and the next tile's spans 0 to 0.125, so a stack has no gaps for a
        // pointer to slip through.
        tile.Add(new CylinderCollider { Radius = Radius * 0.95f, Height = Spacing, Center = Vector3.Down * Spacing / 2 });
        tile.Add(new PointerRelay { ToTopPiece = true });
    });

    /// <summary>A flat-topped hexagon with soft corners.</summary>
    public static Outline Hexagon(float radius) => Outline.Regular(6, radius).Rounded(radius * 0.18f, steps: 2);

    public static ObjectTemplate RandomStack(int fewest, int most, int shortestRun) => new("Stack", stack =>
    {
        stack.AddRandomStack(Tile, Spacing, fewest, most, shortestRun);
        MakeDraggable(stack);
    });

    /// <param name="letters">Bottom tile first.</param>
    public static ObjectTemplate DesignedStack(string letters) => new("Stack", stack =>
    {
        // The count and the colour list both come from the letters and must stay equal in length:
        // "BBYYY" gives five tiles and five colour slots.
        stack.Add(new StackContainer
        {
            gridType = GridTypes.GridType.Hexagon,
            gridPrefabHexagon = Tile,
            stackColorsScriptableObject = PieceColors.Palette,
            distanceOfStackedObjects = Spacing,
            countOfStackToSpawn = letters.Length,
            stackColorsList = PieceColors.SlotsOf(letters),
        });
        MakeDraggable(stack);
    });

    public static void MakeDraggable(SceneObject stack)
    {
        // The box spans heights 0 to 1.2 whatever the stack's real height. LeaningStack looks for
        // this collider and refits it every frame.
        stack.Add(new BoxCollider { Size = new(1.6f, 1.2f, 1.4f), Center = Vector3.Up * 0.6f });
        stack.Add(new BlobShadow { Size = new(1.3f), Offset = new(0.08f, 0.01f, -0.06f), Softness = 0.14f });
        stack.AddDragging(CarryHeight, sphereRadius: 0.85f);
        stack.AddArrivalHop();
    }

    /// <summary>Its top face is at its origin, so the first tile of a stack lies on the cell.</summary>
    private static Mesh BuildTile()
    {
        // The next tile's underside lies 0.125 - 0.115 = 0.01 above this face, so a lip of 0.014
        // reaches past it and hides the gap between the two.
        const float Lip = 0.014f;
        var outline = Hexagon(Radius);
        return new MeshBuilder()
            .Face(outline.Grown(-0.05f), -Thickness, looksDown: true)
            .Sweep(
                outline,
                new(-0.05f, -Thickness, Shade: 0.6f),
                new(0, -Thickness, 0.035f, 0.7f),
                new(0, Lip, 0.045f),
                new(-0.1f, Lip),
                new(-0.125f, 0, Shade: 0.8f),
                new(-0.16f, 0, Shade: 0.94f))
            .Build();
    }
}
