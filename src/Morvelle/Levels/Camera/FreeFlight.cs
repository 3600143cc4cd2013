/*
 * Moves the rig and changes the lens size from held keys, one frame at a time.
 * MainCameraController calls Steer only while no focus move is pending; the Focus call at the end
 * starts such a move, which hands control back to the controller.
 */
namespace Morvelle.Levels;

/// <summary>Flies and zooms an idle showcase camera by keyboard. A flight ends on the nearest view.</summary>
internal static class FreeFlight
{
    private static readonly (Key Key, Vector3 Direction)[] Steering =
        [(Key.W, Vector3.Forward), (Key.S, Vector3.Back), (Key.A, Vector3.Left), (Key.D, Vector3.Right)];

    private static bool HasEnded => Keyboard.WasReleased(Key.E)
        || Array.Exists(Steering, static entry => Keyboard.WasReleased(entry.Key))
        || Keyboard.WasReleased(Key.Q) && !IsUnderWay;

    private static bool IsUnderWay =>
        Keyboard.IsHeld(Key.E) || Keyboard.IsHeld(Key.Q) || Array.Exists(Steering, static entry => Keyboard.IsHeld(entry.Key));

    public static void Steer(MainCameraController rig, Camera lens)
    {
        var isFast = Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift);
        rig.tempSpeed = isFast ? rig.movementSpeedFast : rig.movementSpeed;
        // One step serves both movement and zoom: at speed 10, a frame of 0.02 s moves the rig 0.2
        // units and changes the lens size by 0.2.
        var step = rig.tempSpeed * Time.Delta;

        foreach (var (key, direction) in Steering)
        {
            if (Keyboard.IsHeld(key))
                rig.Transform.Position += direction * step;
        }

        if (Keyboard.IsHeld(Key.E))
            lens.Size = Math.Clamp(lens.Size + step, rig.minCamSize, rig.maxCamSize);
        if (Keyboard.IsHeld(Key.Q))
            lens.Size = Math.Clamp(lens.Size - step, rig.minCamSize, rig.maxCamSize);
        if (HasEnded || Keyboard.IsHeld(Key.F))
            rig.Focus();
    }
}
