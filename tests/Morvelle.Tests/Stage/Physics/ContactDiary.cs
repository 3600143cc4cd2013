namespace Morvelle.Tests;

/// <summary>Writes down what its object meets: "+name" for an entry, "-name" for an exit, "!name" for a collision.</summary>
public sealed class ContactDiary : Component, IContactListener
{
    private readonly List<string> lines = [];

    /// <summary>What has happened since it was last read.</summary>
    public string Read()
    {
        var text = string.Join(' ', lines);
        lines.Clear();
        return text;
    }

    public void OnTriggerEntered(Collider other) => lines.Add("+" + other.Name);

    public void OnTriggerExited(Collider other) => lines.Add("-" + other.Name);

    public void OnCollided(Collider other) => lines.Add("!" + other.Name);
}
