namespace Content.Showcase.Poldrake;

/// <summary>A screw changes places in one frame; this pulls its clip's pose back, so that it is seen to fly there.</summary>
internal sealed class ScrewFlight : Component
{
    public const float Seconds = 0.2f;

    /// <summary>How far the arc swings towards the camera, to pass in front of the model.</summary>
    private const float ArcHeight = 3;

    /// <summary>How much larger the screw looks at the top of its arc.</summary>
    private const float Swell = 0.35f;

    private (Vector3 Position, Quaternion Rotation) start;
    private float elapsed;

    public void TakeOff()
    {
        (start, elapsed, Enabled) = ((Transform.Position, Transform.Rotation), 0, true);

        var color = Require<MeshRenderer>().Color.Lighter(0.3f);
        if (!Has<Trail>())
            Owner.Add(new Trail { Duration = 0.12f, StartWidth = 0.42f, Colors = new(color, color.WithAlpha(0)) });
    }

    protected override void OnFirstFrame() => Enabled = false;

    protected override void OnAfterFrame()
    {
        elapsed += Time.Delta;
        var share = Scalar.SmoothStep(elapsed / Seconds);
        var height = 4 * share * (1 - share);
        var toCamera = -Camera.Main!.Transform.Forward;

        Transform.Position = Vector3.Lerp(start.Position, Transform.Position, share) + toCamera * (ArcHeight * height);
        Transform.Rotation = Quaternion.Slerp(start.Rotation, Transform.Rotation, share);
        Transform.LocalScale = new(1 + Swell * height);
        Enabled = share < 1;
    }
}
