using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.Bottles;

/// <summary>One slot of a line in the designer's box layout.</summary>
public sealed class LineBox : ISceneRecord
{
    public bool hasBox;
    public StackColor boxColor;
}
