namespace CoinGame;

/// <summary>How something that was just bought travels to its place on the HUD.</summary>
internal static class IconFlight
{
    /// <summary>Pops the icon up, flies it to the target and shrinks it away.</summary>
    public static Tween Play(Transform icon, Transform target)
    {
        (icon.LocalScale, icon.Rotation) = (Vector3.Zero, Quaternion.Identity);
        return Tween.Sequence(
            Tween.Scale(icon, Vector3.One, 0.15f),
            Tween.Move(icon, target.Position, 0.7f).Eased(Ease.OutBack),
            Tween.Scale(icon, Vector3.Zero, 0.15f));
    }
}
