namespace Morvelle.Tutorials;

/// <summary>The keys that move the showcase camera, and the letters by which the keyboard lesson knows them.</summary>
internal static class MovementKeys
{
    public static readonly (Key Key, char Letter)[] All =
    [
        (Key.W, 'W'), (Key.A, 'A'), (Key.S, 'S'), (Key.D, 'D'),
        (Key.RightArrow, 'R'), (Key.LeftArrow, 'L'), (Key.UpArrow, 'U'), (Key.DownArrow, 'B'),
    ];

    public static bool AnyWasPressed => Array.Exists(All, static entry => Keyboard.WasPressed(entry.Key));
}
