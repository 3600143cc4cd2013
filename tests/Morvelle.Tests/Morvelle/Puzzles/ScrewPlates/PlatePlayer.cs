using Morvelle.Puzzles.ScrewPlates;

namespace Morvelle.Tests;

/// <summary>Plays a board of plates by the marks of its map. A letter also names the hole in which that screw began.</summary>
public sealed class PlatePlayer
{
    private readonly Playtest game;
    private readonly Dictionary<char, Screw> screws;
    private readonly Dictionary<char, Transform> holes;

    /// <summary>Waits until the plates have caught their screws.</summary>
    public PlatePlayer(Playtest game, SceneObject template)
    {
        this.game = game.Seconds(0.5f);
        Plates = template.AllBelow<ScrewManager>().ToList();
        screws = template.AllBelow<Screw>().ToDictionary(screw => screw.Name[^1]);
        holes = template.AllBelow<Collider>().Where(c => c.Name.StartsWith("HolePrefab ", StringComparison.Ordinal))
            .ToDictionary(hole => hole.Name[^1], hole => hole.Transform);
        foreach (var (letter, screw) in screws)
        {
            var holeOf = Scene.Roots.Where(root => root.Name == "HolePrefab_Big").Select(root => root.Transform);
            holes[letter] = holeOf.MinBy(hole => Vector3.Distance(hole.Position, screw.Transform.Position))!;
        }
    }

    public List<ScrewManager> Plates { get; }

    public Screw Screw(char letter) => screws[letter];

    public Transform Hole(char mark) => holes[mark];

    /// <summary>The letters of the screws that a plate hangs on; a dummy shows as "?".</summary>
    public static string Pins(ScrewManager plate) =>
        string.Concat(plate.screws.Select(s => s.Has<Screw>() ? s.Name[^1] : '?').Order());

    public bool IsIn(char letter, char hole) => (Screw(letter).Transform.Position - Hole(hole).Position).Length() < 0.07f;

    /// <summary>Makes moves such as "a1 ba", each a screw and a hole, and lets the plates come to rest after each.</summary>
    public void Play(string moves)
    {
        foreach (var move in moves.Split(' '))
        {
            game.Tap(Screw(move[0])).Seconds(0.5f).Tap(Hole(move[1])).Seconds(0.5f);
            Assert.True(IsIn(move[0], move[1]), $"The move {move} was not made.");
            game.Until(() => !Plates.Exists(plate => plate.rb!.IsAwake));
        }
    }
}
