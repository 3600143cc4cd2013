using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Puzzles.ScrewPlates;

namespace Content.Showcase.ScrewPlates;

/// <summary>A coloured plate that swings and falls in the plane of its layer.</summary>
internal static class Plate
{
    /// <summary>The z of the plates of a layer, 0 being the one next to the board.</summary>
    public static float LayerDepth(int layer) => -0.135f - (PlateShape.Thickness + 0.01f) * layer;

    /// <summary>A plate that stays where it is put; a <see cref="ScrewManager"/> brings it into play.</summary>
    public static ObjectTemplate Of(PlateShape shape, Color color) => new($"{shape.Name} shape", plate =>
    {
        plate.Add(new MeshRenderer(shape.Mesh, Paints.Plastic(color)));
        plate.Add(new RigidBody { IsKinematic = true, IsPlanar = true, SpinDrag = 4.5f, GravityScale = 2.2f });
        plate.Add<Clatter>();
        shape.AddColliders(plate);
        shape.AddShadows(plate);
    });
}
