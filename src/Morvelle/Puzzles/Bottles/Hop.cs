namespace Morvelle.Puzzles.Bottles;

/// <summary>The one motion of boxes and cans: along an arc to the place that has just become their parent.</summary>
internal static class Hop
{
    /// <summary>
    /// The place is read every frame, since it may be moving too. A mover that is sent on elsewhere in mid-flight is let go, but
    /// the hop still takes its full time.
    /// </summary>
    public static IEnumerator<Wait> To(Transform place, Transform mover, float duration, float height = 0)
    {
        var start = mover.Position;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var t = Scalar.Clamp01(elapsed / duration);
            if (mover.Parent == place)
                mover.Position = Vector3.Lerp(start, place.Position, t) + Vector3.Up * (float.SinPi(t) * height);
            yield return Wait.Frame;
        }
        if (mover.Parent == place)
            mover.LocalPosition = Vector3.Zero;
    }
}
