using Content.Art;
using Morvelle.Templates;

namespace Content.Showcase.Kit;

/// <summary>
/// The palette that the templates share, with a letter for each colour in level layouts and a symbol on pieces.
/// </summary>
public static class PieceColors
{
    /// <summary>Blue, red, yellow, green, orange, purple, pink and teal.</summary>
    public const string Letters = "BRYGOPKT";

    public static StackColors Palette { get; } = new(Paints.Pieces);

    public static int IndexOf(char letter) => Letters.IndexOf(letter) is var index and >= 0
        ? index
        : throw new ArgumentException($"No colour has the letter {letter}.", nameof(letter));

    public static StackColors.StackColor SlotOf(char letter) => (StackColors.StackColor)IndexOf(letter);

    /// <summary>The slots of a stack or a queue that is written as letters, such as "RRB".</summary>
    public static List<StackColors.StackColor> SlotsOf(IEnumerable<char> letters) => [.. letters.Select(SlotOf)];

    extension(SceneObject piece)
    {
        /// <summary>Makes the object a coloured piece. Every sprite renderer below it will show the colour's symbol.</summary>
        /// <param name="trim">The material of the mesh's second slot, which is the same in every colour.</param>
        public ColorManager AddColoredMesh(Mesh mesh, int paletteIndex = 0, bool withSymbol = true, Material? trim = null)
        {
            var paint = Paints.Plastic(Palette.colors[paletteIndex]);
            piece.Add(new MeshRenderer(mesh, trim is null ? [paint] : [paint, trim]));
            if (withSymbol)
                piece.Add(new MatchSymbolWithColor { possibleColors = Palette, symbols = [.. Icons.Symbols] });
            return piece.Add(new ColorManager { stackColors = Palette, savedColorIndex = paletteIndex });
        }

        /// <summary>A place for the colour's symbol, facing the viewer at a pitch: 0 on a wall, 90 on a top face.</summary>
        public SpriteRenderer AddSymbol(Vector3 at, float size, float pitch = 90)
        {
            var symbol = piece.AddChild("Symbol", at);
            symbol.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
            return symbol.Add(new SpriteRenderer { Sprite = Icons.Symbols[0], Size = new(size) });
        }
    }
}
