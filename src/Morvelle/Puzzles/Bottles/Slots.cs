using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.Bottles;

/// <summary>What the box lines and the belts share: slots that hold one thing each, and colours named by palette slot.</summary>
internal static class Slots
{
    extension(Transform slot)
    {
        public Transform? Occupant => slot.Children is [var first, ..] ? first : null;
    }

    /// <summary>White without a palette, or beyond it.</summary>
    public static Color ColorOf(StackColors? palette, StackColor slot) =>
        palette?.colors is { } colors && (uint)slot < colors.Count ? colors[(int)slot] : Color.White;
}
