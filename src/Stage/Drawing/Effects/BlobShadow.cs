namespace Stage;

/// <summary>A soft shadow on its object's x-z plane.</summary>
public sealed class BlobShadow : Component, IDrawable
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The corner radius; by default the shadow is a disc or a pill.</summary>
    public float Radius { get; set; } = BoxLayer.FullyRound;

    /// <summary>How far to either side the edge is blurred.</summary>
    public float Softness { get; set; } = 0.2f;

    /// <summary>Multiplies what lies beneath, as strongly as its alpha says.</summary>
    public Color Color { get; set; } = new(0.42f, 0.26f, 0.24f, 0.5f);

    /// <summary>From the object to the shadow's centre, in its own space.</summary>
    public Vector3 Offset { get; set; }

    public void Draw(DrawList list)
    {
        var matrix = Transform.Matrix;
        var plane = MatrixExtensions.Plane(Transform.ToWorld(Offset), matrix.X.AsVector3(), matrix.Z.AsVector3());
        if (list[DrawLayer.Shadows].TryGetPen(plane, Size.Length() / 2 + Softness, Color, out var pen))
            pen.Box(-Size / 2, Size / 2, Radius, new Paint(Color) { Softness = Softness });
    }
}
