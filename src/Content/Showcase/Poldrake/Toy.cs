namespace Content.Showcase.Poldrake;

/// <summary>
/// A model to take apart, listed from the outside in. A part's screws may be hidden only by parts before it, so there is always
/// one that can come off.
/// </summary>
internal sealed class Toy
{
    /// <summary>How far in front of a screw the view has to be clear.</summary>
    private const float Headroom = 0.7f;

    /// <param name="yaw">How the toy is turned at the start, in degrees.</param>
    public Toy(float yaw, params ToyPart[] parts)
    {
        Pose = Quaternion.Euler(12, 0, 0) * Quaternion.Euler(0, yaw, 0);
        Center = parts.Aggregate(Vector3.Zero, static (sum, part) => sum + part.Center) / parts.Length;
        Cubes = [.. parts.Select((part, i) => (part, part.BuildMesh(), SlotsOf(i)))];

        ToySlot[] SlotsOf(int part) =>
            [.. parts[part].Spots.Where(spot => Suits(spot, parts, part)).Select(spot => new ToySlot(spot, HidersOf(spot, part)))];

        // Only parts before a screw's own may hide it.
        int[] HidersOf(Ray spot, int owner) => [.. Enumerable.Range(0, owner).Where(part => Hides(parts[part], spot))];
    }

    public Quaternion Pose { get; }

    public Vector3 Center { get; }

    public IReadOnlyList<(ToyPart Part, Mesh Mesh, ToySlot[] Slots)> Cubes { get; }

    /// <summary>A head is either in plain view or wholly hidden: half of one must never stick out of a neighbour.</summary>
    private static bool Suits(Ray spot, ToyPart[] parts, int owner)
    {
        var view = Above(spot, Headroom);
        bool IsInTheWay(ToyPart part) => part.Touches(view.Center, view.Size);

        var (before, after) = (parts[..owner], parts[(owner + 1)..]);
        if (parts[owner].Trim.Concat(after).Any(IsInTheWay))
            return false;
        return !before.Any(IsInTheWay) || before.Any(part => Hides(part, spot));
    }

    private static bool Hides(ToyPart part, Ray spot)
    {
        var head = Above(spot, ToyScrew.HeadHeight);
        return part.Encloses(head.Center, head.Size);
    }

    /// <summary>A box as wide as a screw that stands just clear of the surface.</summary>
    private static (Vector3 Center, Vector3 Size) Above(Ray spot, float height) => (
        spot.At(height / 2 + 0.01f),
        Vector3.Lerp(new(2 * ToyScrew.Radius), new(height), Vector3.Abs(spot.Direction)));
}
