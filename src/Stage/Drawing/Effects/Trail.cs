namespace Stage;

/// <summary>A ribbon along the path that its object has just taken.</summary>
public sealed class Trail : Component, IDrawable
{
    private readonly List<(Vector3 Position, double Time)> path = [];
    private Vector3 lastPosition;

    /// <summary>How long a point of the path lingers, in seconds.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>The width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.5f;

    public float EndWidth { get; set; }

    /// <summary>From the object to the tail.</summary>
    public Gradient Colors { get; set; } = new(Color.White, Color.White.WithAlpha(0));

    /// <summary>Forgets the path, as after a jump that should leave no streak.</summary>
    public void Clear()
    {
        path.Clear();
        lastPosition = Transform.Position;
    }

    public void Draw(DrawList list)
    {
        for (var i = 1; i < path.Count; i++)
            list[DrawLayer.Effects].AddBand(CutAt(i - 1, list.View.Forward), CutAt(i, list.View.Forward));
    }

    protected override void OnEnabled() => Clear();

    /// <summary>Whoever made the object may have placed it since it woke.</summary>
    protected override void OnFirstFrame() => Clear();

    protected override void OnAfterFrame()
    {
        while (path.Count > 0 && AgeOf(Math.Min(1, path.Count - 1)) >= 1)
            path.RemoveAt(0);

        var position = Transform.Position;
        if (position.Matches(lastPosition))
            return;
        if (path.Count == 0)
            path.Add((lastPosition, Time.Now - Time.Delta));
        path.Add((lastPosition = position, Time.Now));
    }

    private float AgeOf(int point) => Scalar.Clamp01((float)(Time.Now - path[point].Time) / Duration);

    private BandEnd CutAt(int point, Vector3 sight)
    {
        var heading = path[Math.Min(point + 1, path.Count - 1)].Position - path[Math.Max(point - 1, 0)].Position;
        var (side, age) = (Vector3.Cross(heading, sight).Normalized, AgeOf(point));
        return new(path[point].Position, side, float.Lerp(StartWidth, EndWidth, age), Colors.Evaluate(age));
    }
}
