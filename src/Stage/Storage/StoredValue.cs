namespace Stage;

/// <summary>One preference: a text, or a number when <see cref="Text"/> is null.</summary>
internal readonly record struct StoredValue(double Number, string? Text = null)
{
    public int? AsInt => Text is null && Number == (int)Number ? (int)Number : null;

    public float? AsFloat => Text is null && float.IsFinite((float)Number) ? (float)Number : null;
}
