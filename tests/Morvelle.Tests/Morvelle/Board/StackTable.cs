/*
 * Builds a playable board from a line of letters and reads it back in the same notation, so tests
 * can compare strings. The constructor sets up the shell, camera, root and cells, applies the
 * arrange step and plays the first frames. Taps go through the camera as screen points, and the
 * methods that act return the table so calls can be chained. Settle plays on until IsBusy is false
 * and then checks each selectable piece's place, turn and outline.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>
/// A small board seen from above. It is written as its stacks, bottom piece first: "AAB - #" is three cells, of which the second
/// is empty and the third locked. A lower-case letter is a piece whose colour is hidden.
/// </summary>
public sealed class StackTable : IDisposable
{
    /// <summary>
    /// At 1.5 apart cells are near enough to pour into each other; 3 is the default, for tests
    /// about single cells.
    /// </summary>
    public const float Neighbouring = 1.5f, Apart = 3;

    /// <summary>
    /// The order gives the letters: A is index 0, B index 1, up to D. Paint and LetterOf both
    /// depend on it.
    /// </summary>
    public static readonly StackColors Palette =
        new(new Color(0, 0, 1), new Color(1, 0, 0), new Color(1, 1, 0), new Color(0, 1, 0));

    /// <summary>
    /// Ends where it began, so a cell that has been shaken is back in line before Settle measures
    /// its pieces.
    /// </summary>
    private static readonly Clip Shake = new Clip("NoMatchGridRotate")
        .Turn((0, Vector3.Zero), (0.3f, new(0, 0, 20)), (0.6f, Vector3.Zero))
        .Offset((0, Vector3.Zero), (0.3f, new(0.05f, 0, 0)), (0.6f, Vector3.Zero));

    /// <param name="arrange">Changes the scene before it wakes.</param>
    public StackTable(string stacks, float spacing = Apart, Action<StackTable>? arrange = null, int columns = 99, int seed = 1)
    {
        Play = Playtest.Of(Build, seed);
        Play.Frames();

        void Build()
        {
            // The shell comes before any component that may ask for it, and the arrange step comes
            // last because it needs Root and Cells filled.
            Singleton.Register<IShell>(Shell);
            new SceneObject("Camera").EnterScene().Add(new Camera { Size = 20 }).Aim(Vector3.Zero, pitch: 90);
            BuildRoot();
            var board = Root.Owner.AddChild("Board");
            Queue = board.Add(new CheckNeighboursQueue { gridsToCheckParent = board.Transform });
            // Cells fill rows from the left: with three columns and a spacing of 3, index 4 lands
            // at x 3, z 3.
            foreach (var (index, stack) in stacks.Split(' ').Index())
                AddCell(board.AddChild($"Cell {index}", new Vector3(index % columns, 0, index / columns) * spacing), stack);
            arrange?.Invoke(this);
        }
    }

    public Playtest Play { get; }

    public RecordingShell Shell { get; } = new();

    public ShowcaseParent Root { get; private set; } = null!;

    public CheckNeighboursQueue Queue { get; private set; } = null!;

    public List<CheckNeighbours> Cells { get; } = [];

    public string Stacks => string.Join(' ', Cells.Select(cell => Spell(cell.Transform.Children)));

    /// <summary>The lifted pieces, written like the stacks.</summary>
    public string Lifted => string.Join(' ', Cells.Select(cell => Spell(cell.Transform.Children.Where(IsLifted))));

    public int Collected => Root.Require<CollectedStacksCounter>().GetCurrentlyCollected();

    /// <summary>
    /// Any one of these keeps Settle playing. A new kind of movement needs its own clause here, or
    /// the checks may run while pieces are still under way.
    /// </summary>
    private bool IsBusy =>
        Root.IsAnyStackJumping()
        || Cells.Exists(cell => cell.IsClearing || cell.AwaitsCheck)
        || Scene.FindAll<ScaleDownAndDestroy>().Count > 0
        || Root.AllBelow<SelectableAfterPlaced>().Any(piece => !piece.canLevitate)
        || Root.AllBelow<Slice>().Any(slice => slice.isMoving)
        || Root.AllBelow<ClipPlayer>().Any(player => player.IsPlaying);

    public static SceneObject AddPiece(SceneObject holder, char letter, Vector3 localPosition = default)
    {
        var piece = holder.AddChild("Piece", localPosition);
        // Has to stay the piece's first child, because Settle reads Children[0] to see whether the
        // outline agrees with the lift.
        piece.AddChild("Outline").IsActive = false;
        piece.Add(new BoxCollider { Size = new(0.4f, 0.1f, 0.4f) });
        Paint(piece, letter);
        piece.Add<ParabolicJump>();
        return piece;
    }

    public static void Paint(SceneObject piece, char letter)
    {
        // Case is ignored, so b and B both give index 1. Letters past D have no colour and fail.
        piece.Add(new MeshRenderer { Material = new("Paint", Palette.colors[char.ToUpperInvariant(letter) - 'A']) });
        piece.Add(new ColorManager { stackColors = Palette });
    }

    public static string Spell(IEnumerable<Entity> pieces) =>
        string.Concat(pieces.Select(LetterOf)) is { Length: > 0 } text ? text : "-";

    public Transform Piece(int cell, Index index) => Cells[cell].Transform.Children[index];

    /// <summary>Taps the cell beside its pieces.</summary>
    public StackTable TapCell(int cell) => Tap(Cells[cell].Transform.Position + new Vector3(0.4f, 0, 0.4f));

    /// <summary>
    /// The centre hits the pieces, which reach 0.2 to each side. TapCell aims 0.4 off, which misses
    /// them but is still on the cell, whose edge is at 0.5.
    /// </summary>
    public StackTable TapPiece(int cell) => Tap(Cells[cell].Transform.Position);

    public StackTable Tap(Vector3 point)
    {
        Play.Tap(Camera.Main!.WorldToScreen(point));
        return this;
    }

    /// <summary>
    /// Returns right after the second tap, with the pieces still to land; call Settle before
    /// reading the result.
    /// </summary>
    public StackTable Move(int from, int to) => TapCell(from).Wait(0.2f).TapCell(to);

    public StackTable Wait(float seconds)
    {
        Play.Seconds(seconds);
        return this;
    }

    /// <summary>Plays until nothing moves or waits to move, and makes sure that every piece then is where it belongs.</summary>
    public StackTable Settle()
    {
        // Some frames are played first, so that what was just asked for can start before IsBusy is
        // consulted.
        Play.Frames().Until(() => !IsBusy, within: 120);
        foreach (var piece in Root.AllBelow<SelectableAfterPlaced>())
        {
            // Slots start one step above the cell: sibling 0 sits at 0.104 and sibling 2 at 0.312.
            // A lifted piece floats exactly one unit above its slot.
            var slot = piece.Transform.Parent!.Position + Vector3.Up * 0.104f * (piece.Transform.SiblingIndex + 1);
            var place = piece.isLevitating ? slot + Vector3.Up : slot;
            Assert.True(Vector3.Distance(place, piece.Transform.Position) < 1e-3f, $"{piece} of {Stacks} is off its slot");
            Assert.Equal(0, Quaternion.Angle(piece.Transform.Rotation, Quaternion.Identity));
            Assert.Equal(piece.isLevitating, piece.Transform.Children[0].Owner.IsActive);
        }
        return this;
    }

    public void Dispose() => Play.Dispose();

    private static bool IsLifted(Transform piece) => piece.Get<SelectableAfterPlaced>() is { isLevitating: true };

    /// <summary>
    /// A child without a ColorManager reads as locked. Otherwise the colour index is added to the
    /// base letter, so index 1 gives B, or b while hidden.
    /// </summary>
    private static char LetterOf(Entity piece) => piece.Get<ColorManager>() is not { } colors
        ? '#'
        : (char)((piece.Get<HideColor>() is { isHidingColor: true } ? 'a' : 'A') + colors.GetColorIndexFromColorStack());

    private void BuildRoot()
    {
        var root = new SceneObject("Table").EnterScene();
        Root = root.Add<ShowcaseParent>();
        root.Add<LevelManager>();
        var pieces = CollectedStacksCounter.CollectionType.Piece;
        // The goal is far beyond what these small boards hold, so collecting does not complete it.
        root.Add(new CollectedStacksCounter { collectionType = pieces, needToCollect = [999] });
    }

    private void AddCell(SceneObject cell, string stack)
    {
        cell.Layer = 1;
        cell.Add(new BoxCollider { Size = new(1, 0.1f, 1) });
        cell.Add(new ClipPlayer { Clips = [Shake] });
        cell.Add<SphereCaster>();
        cell.Add<OccupiedGrid>();
        cell.Add<GridChildrenAreSelectable>();
        Cells.Add(cell.Add(new CheckNeighbours { maxCountOfStackChildren = 6, countOfStacksNeededToMatch = 6 }));
        // This child has no ColorManager, which is why Spell writes the cell as # again.
        if (stack == "#")
            cell.AddChild("Locked").Add(new MeshRenderer { Material = new("Iron", Color.Black) });

        // Neither - nor # is a letter, so such cells get no pieces.
        foreach (var letter in stack.Where(char.IsLetter))
        {
            // ChildCount is read before the piece is added, so the first lands at 0.104, in line
            // with the slots Settle expects.
            var piece = AddPiece(cell, letter, Vector3.Up * 0.104f * (cell.Transform.ChildCount + 1));
            piece.Add<SelectableAfterPlaced>();
            piece.Add(new HideColor { isHidingColor = char.IsLower(letter) });
        }
    }
}
