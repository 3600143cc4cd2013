namespace Stage;

/// <summary>Colours spread evenly from 0 to 1 and blended in between.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var position = Scalar.Clamp01(t) * (colors.Length - 1);
        var index = (int)position;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }
}
