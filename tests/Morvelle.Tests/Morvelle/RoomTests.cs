using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Morvelle.Tests;

/// <summary>The compiler keeps projects from circles; this does the same for the folders of one project.</summary>
public sealed class RoomTests
{
    [Theory]
    [InlineData("Morvelle", "Templates Feedback Setup Tutorials Levels Board Puzzles Rules Creator")]
    [InlineData("Content", "Sounds Art Widgets Splash Coins Showcase")]
    public void A_room_uses_only_the_rooms_below_it(string project, string lowestFirst)
    {
        var rooms = lowestFirst.Split(' ');
        var upwards =
            from room in rooms.Index()
            let folder = Path.Combine(SourceFolder(), project, room.Item)
            where Directory.Exists(folder)
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            from higher in rooms.Skip(room.Index + 1)
            where Regex.IsMatch(File.ReadAllText(file), $@"\b{project}\.{higher}\b")
            select $"{Path.GetFileName(file)} uses {higher}";

        Assert.Empty(upwards);
    }

    [Fact]
    public void A_folder_of_the_showcase_uses_only_shared_folders_below_it_and_never_a_template()
    {
        string[] sharedLowestFirst = ["Kit", "Stacks", "Arrows", "Editing", "Frame"];
        var wrongly =
            from folder in new DirectoryInfo(Path.Combine(SourceFolder(), "Content", "Showcase")).EnumerateDirectories()
            let allowed = sharedLowestFirst.TakeWhile(shared => shared != folder.Name).Append(folder.Name)
            from file in folder.EnumerateFiles("*.cs")
            from use in Regex.Matches(File.ReadAllText(file.FullName), @"\bContent\.Showcase\.(\w+)")
            where !allowed.Contains(use.Groups[1].Value)
            select $"{file.Name} uses {use.Groups[1]}";

        Assert.Empty(wrongly);
    }

    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath($"{thisFile}/../../../../src");
}
