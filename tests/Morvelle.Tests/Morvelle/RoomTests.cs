using System.Reflection;

namespace Morvelle.Tests;

/// <summary>
/// The compiler keeps projects from circles; this does the same for the rooms of one project, on what it compiled.
/// A room is a namespace, and a folder of the same name holds it.
/// </summary>
public sealed class RoomTests
{
    // Lowest first. "Showcase.*" is each template: side by side, so none may use another. The project's own namespace,
    // where its entry points live, stands above them all.
    public static TheoryData<string, string> Rooms => new()
    {
        { "Morvelle", "Templates Feedback Setup Tutorials Levels Board Puzzles Rules Creator" },
        {
            "Content",
            "Sounds Art Widgets Splash Coins Showcase.Kit Showcase.Stacks Showcase.Arrows Showcase.Editing Showcase.Frame " +
            "Showcase.* Showcase"
        },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_uses_only_the_rooms_below_it(string project, string lowestFirst)
    {
        var rooms = new RoomOrder(project, lowestFirst);
        using var assembly = new CompiledAssembly(Assembly.Load(project));

        var upwards =
            from use in assembly.Uses()
            let user = rooms.Of(CompiledAssembly.Namespace(use.User))
            let used = rooms.Of(CompiledAssembly.Namespace(use.Used))
            where user != used && used.Height >= user.Height
            select $"{use.User} uses {use.Used}";

        Assert.True(!upwards.Any(), string.Join('\n', upwards));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_type_lives_in_the_room_of_its_folder(string project, string lowestFirst)
    {
        var rooms = new RoomOrder(project, lowestFirst);
        using var assembly = new CompiledAssembly(Assembly.Load(project));

        var strays =
            from source in assembly.Sources()
            let folder = FolderWithin(project, source.File)
            where rooms.Of(CompiledAssembly.Namespace(source.Type)) != rooms.Of(folder)
            select $"{source.Type} in {Path.GetFileName(source.File)}";

        Assert.NotEmpty(assembly.Sources());
        Assert.True(!strays.Any(), string.Join('\n', strays));
    }

    /// <summary>A source file's folder below its project, as a namespace: "src/Content/Showcase/Kit/Level.cs" is Content.Showcase.Kit.</summary>
    private static string FolderWithin(string project, string file)
    {
        var path = file.Replace('\\', '/');
        var start = path.LastIndexOf($"/src/{project}/", StringComparison.Ordinal);
        Assert.True(start >= 0, $"{file} is not in src/{project}");
        return string.Join('.', path[(start + 5)..].Split('/')[..^1]);
    }
}
