namespace Stage;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public static implicit operator Insets(float all) => new(all);
}
