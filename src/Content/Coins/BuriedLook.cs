using System.Runtime.InteropServices;
using Morvelle.Board;

namespace Content.Coins;

/// <summary>
/// While the next coin of the stack leans on this one, draws only the rim that shows above it. The picture is the same, and a
/// full board has a third fewer triangles. The number is left out too while a coin in the air close by is no farther from the
/// camera. Numbers are drawn over the coins, pulled forward like every label that lies on a surface, and most of all when seen
/// edge-on; a shuffle sends all coins off from one point at once, so that they fly almost on top of one another, and the
/// numbers behind would show through the coins in front in white patches.
/// </summary>
internal sealed class BuriedLook : Component
{
    private const float Tolerance = 0.01f;

    public required MeshRenderer Renderer { get; init; }

    public required Text3D Number { get; init; }

    public required ParabolicJump Jump { get; init; }

    /// <summary>The coin that lay on this one when it was last buried in a tray, and where it lay, seen from this one.</summary>
    private (Transform Coin, Vector3 Offset)? cover;

    private bool IsBuried()
    {
        if (Transform.Parent is not { } tray)
            return IsStillCovered();

        cover = !Transform.IsLastChild
            && tray.Children[Transform.SiblingIndex + 1] is { Owner.IsActive: true } next
            && next.LocalScale == Transform.LocalScale
            && next.LocalRotation == Transform.LocalRotation
            && Vector3.Distance(next.LocalPosition, Transform.LocalPosition + Vector3.Back * Coin.Spacing) < Tolerance
                ? (next, next.Position - Transform.Position)
                : null;
        return cover is not null;
    }

    /// <summary>
    /// A full run leaves its tray at once and then shrinks away coin by coin, from the top. Until the coin over this one
    /// shrinks, it still covers this one where it lay.
    /// </summary>
    private bool IsStillCovered() => cover is ({ IsAlive: true, Parent: null, Owner.IsActive: true } coin, var offset)
        && coin.WorldScale == Transform.WorldScale
        && coin.Rotation == Transform.Rotation
        && Vector3.Distance(coin.Position - Transform.Position, offset) < Tolerance;

    protected override void OnAfterFrame()
    {
        var isBuried = IsBuried();
        Renderer.Mesh = isBuried ? Coin.Rim : Coin.Disc;
        Number.Enabled = !isBuried && !IsCrowded();
    }

    /// <summary>
    /// Coins in the air are the tops of their trays. A coin at rest meets only those of its own tray: the trays are farther apart
    /// than a coin is wide.
    /// </summary>
    private bool IsCrowded()
    {
        if (Transform.Parent is not { } tray || Camera.Main is not { } camera)
            return false;

        var forward = camera.Transform.Forward;
        var depth = Vector3.Dot(Transform.Position, forward);
        if (!Jump.isJumping || tray.Parent is not { } board)
            return IsCrowdedIn(tray, forward, depth);

        var map = flights ??= new FlightMap();
        map.Gather(board, forward);
        return map.HasNearerThan(Transform, depth);
    }

    /// <summary>Gathered once a frame, so that a shuffle of many coins costs each coin only its neighbours.</summary>
    [ThreadStatic]
    private static FlightMap? flights;

    private bool IsCrowdedIn(Transform tray, Vector3 forward, float depth)
    {
        for (var i = tray.ChildCount - 1; i >= 0; i--)
        {
            var coin = tray.Children[i];
            if (coin.Get<ParabolicJump>() is not { isJumping: true })
                return false;
            if (coin != Transform && Vector3.Dot(coin.Position, forward) <= depth
                && Vector3.Distance(coin.Position, Transform.Position) < Coin.Width)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The coins in the air over a board, filed by the cube of a coin's width that they are in. A cube keeps only the two coins
    /// nearest to the camera, so that a coin asks each of its own and the neighbouring cubes one question however many coins
    /// crowd them: is a coin there in front of it, and within a coin's width? A shuffle sends a whole tray off at once, and a
    /// crowd ten times larger then costs ten times as much, not a hundred. Coins that follow one another from the deal fly
    /// about two widths apart, in neighbouring cubes; each keeps its number.
    /// </summary>
    private sealed class FlightMap
    {
        private readonly Dictionary<(int, int, int), (Flight Nearest, Flight Next)> cells = [];
        private Transform? board;
        private long frame = -1;

        public void Gather(Transform over, Vector3 forward)
        {
            if (over == board && Time.Frame == frame)
                return;
            (board, frame) = (over, Time.Frame);
            cells.Clear();

            foreach (var tray in over.Children)
            {
                for (var i = tray.ChildCount - 1; i >= 0; i--)
                {
                    var coin = tray.Children[i];
                    if (coin.Get<ParabolicJump>() is not { isJumping: true })
                        break;
                    var position = coin.Position;
                    var flight = new Flight(coin, position, Vector3.Dot(position, forward));
                    ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, CellOf(position), out var known);
                    cell = !known ? (flight, default)
                        : flight.Depth < cell.Nearest.Depth ? (flight, cell.Nearest)
                        : cell.Next.Piece is null || flight.Depth < cell.Next.Depth ? (cell.Nearest, flight)
                        : cell;
                }
            }
        }

        public bool HasNearerThan(Transform coin, float depth)
        {
            var position = coin.Position;
            var (x, y, z) = CellOf(position);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dz = -1; dz <= 1; dz++)
                    {
                        if (cells.TryGetValue((x + dx, y + dy, z + dz), out var cell)
                            && (cell.Nearest.IsInFrontOf(coin, position, depth) || cell.Next.IsInFrontOf(coin, position, depth)))
                            return true;
                    }
                }
            }
            return false;
        }

        private readonly record struct Flight(Transform? Piece, Vector3 Position, float Depth)
        {
            public bool IsInFrontOf(Transform coin, Vector3 position, float depth) => Piece is not null && Piece != coin
                && Depth <= depth && Vector3.Distance(Position, position) < Coin.Width;
        }

        private static (int, int, int) CellOf(Vector3 position) =>
            ((int)MathF.Floor(position.X / Coin.Width), (int)MathF.Floor(position.Y / Coin.Width),
                (int)MathF.Floor(position.Z / Coin.Width));
    }
}
