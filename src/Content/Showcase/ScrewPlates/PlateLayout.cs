/*
 * Turns a text map and a list of plates into templates with positions, and spawns them under a
 * holder on request. The constructor reads the marks first, because each plate is cut and placed
 * from the positions of its screws. Build only spawns from these stored results.
 */
using Content.Showcase.Kit;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>A board drawn as text, one unit to a mark: a letter is a screw, a digit a free hole.</summary>
internal sealed class PlateLayout
{
    private readonly Dictionary<char, Vector2> marks;
    private readonly List<(ObjectTemplate Template, Vector3 Position, Quaternion Rotation)> plates;

    public PlateLayout(string map, params PlacedPlate[] plates)
    {
        var rows = Layout.Marks(map);
        // Centres the map on the origin: seven columns run from -3 to 3. The first row sets the
        // width.
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        // Rows count downwards, so y is flipped to put the first row on top. A mark other than a
        // dot may occur only once, or ToDictionary throws.
        marks = rows
            .SelectMany((row, y) => row.Select((mark, x) => (mark, new Vector2(x - middle.X, middle.Y - y))))
            .Where(place => place.mark != '.')
            .ToDictionary();
        this.plates = [.. plates.Select(Cut)];
    }

    public int PlateCount => plates.Count;

    /// <summary>Adds the plates, the screws ("Screw a") and the free holes ("HolePrefab 1").</summary>
    public void Build(SceneObject holder)
    {
        foreach (var (template, position, rotation) in plates)
        {
            var plate = template.Spawn(holder.Transform);
            (plate.Transform.LocalPosition, plate.Transform.LocalRotation) = (position, rotation);
        }

        foreach (var (mark, place) in marks)
        {
            var (template, name, depth) = char.IsDigit(mark)
                ? (PlateScrews.Hole, "HolePrefab", PlateScrews.HoleDepth)
                : (PlateScrews.Screw, "Screw", PlateScrews.ScrewDepth);
            var piece = template.Spawn(holder.Transform);
            (piece.Name, piece.Transform.LocalPosition) = ($"{name} {mark}", new(place, depth));
        }
    }

    private (ObjectTemplate, Vector3, Quaternion) Cut(PlacedPlate plate)
    {
        // A letter that is not on the map throws here, and the direction below needs at least two
        // letters.
        var screws = plate.Screws.Select(letter => marks[letter]).ToList();
        var middle = screws.Aggregate(Vector2.Add) / screws.Count;
        var along = screws[1] - screws[0];
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(along.Y, along.X));

        // Brings the screws into the plate's own frame by undoing its rotation. Screws at (0, 0)
        // and (0, 2) have their middle at (0, 1) and an angle of 90 degrees, so the holes are cut
        // at (-1, 0) and (1, 0).
        var shape = plate.Shape([.. screws.Select(screw => Vector2.Transform(screw - middle, Quaternion.Conjugate(rotation)))]);
        var template = Plate.Of(shape, plate.Color)
            .With(copy => copy.Add<ScrewManager>(), $"{shape.Name} {plate.Screws}");
        return (template, new(middle, Plate.LayerDepth(plate.Layer)), rotation);
    }
}
