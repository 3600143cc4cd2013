namespace Morvelle.Tests;

/// <summary>
/// The rooms of a project, lowest first, and the room that a namespace belongs to: the longest that holds it. A room
/// "A.*" is every namespace just below A, each a room of its own at one height.
/// </summary>
public sealed class RoomOrder(string project, string lowestFirst)
{
    private readonly string[] rooms = lowestFirst.Split(' ');

    public readonly record struct Room(string Name, int Height);

    public Room Of(string name)
    {
        if (name == project)
            return new(project, rooms.Length);
        Assert.StartsWith($"{project}.", name);

        var within = name[(project.Length + 1)..];
        var best = (Room?)null;
        foreach (var (height, room) in rooms.Index())
        {
            var match = room.EndsWith(".*", StringComparison.Ordinal)
                ? Below(within, room[..^2])
                : within == room || within.StartsWith($"{room}.", StringComparison.Ordinal) ? room : null;
            if (match is not null && match.Length > (best?.Name.Length ?? -1))
                best = new(match, height);
        }
        return best ?? throw new Xunit.Sdk.XunitException($"{name} is in none of the rooms of {project}");
    }

    private static string? Below(string name, string parent) =>
        name.StartsWith($"{parent}.", StringComparison.Ordinal) ? string.Join('.', name.Split('.').Take(parent.Count(c => c == '.') + 2)) : null;
}
