namespace Stage;

/// <summary>Exceptions that escaped a component. The frame goes on, but a test or a timed run that had one fails.</summary>
public sealed class Faults(TextWriter errors)
{
    public int Count { get; private set; }

    public void Report(Entity culprit, Exception exception)
    {
        Count++;
        errors.WriteLine($"{culprit}: {exception}");
    }
}
