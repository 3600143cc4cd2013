/*
 * Horizontal placement of lines, which TextElement hands to its layout when drawing.
 */
namespace Stage;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
