namespace Quorrel.Analytics;

/// <summary>A named text or number that travels with an event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Text) = (name, text);

    public EventParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    /// <summary>Null when the value is <see cref="Number"/>.</summary>
    public string? Text { get; }

    public double Number { get; }
}
