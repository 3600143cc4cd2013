using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>A toy as it stands in the scene: cubes with a screw in every slot, turned together by a drag.</summary>
internal static class ToyModel
{
    /// <param name="shield">
    /// Goes up under the finger when a cube is let go: as the toy closes up, another screw would slide in under it.
    /// </param>
    public static SceneObject AddTo(SceneObject level, Toy toy, TapShield shield)
    {
        var model = level.AddChild("Model", Shelf.ModelPlace);
        model.Transform.LocalRotation = toy.Pose;
        model.Add(new DragRotate { rotationSpeed = 28 });
        var cubes = new List<Transform>();
        foreach (var (part, mesh, slots) in toy.Cubes)
        {
            var cube = model.AddChild($"BigCube {part.Name}", part.Center - toy.Center);
            cubes.Add(cube.Transform);
            cube.Add(new MeshRenderer(mesh, Paints.Plastic(Color.White) with { Gloss = 0.35f }));
            cube.Add<DrilledHoles>();
            cube.Add(new BoxCollider { Size = part.Size });
            cube.Add(new RigidBody { IsKinematic = true, GravityScale = 2.5f });
            cube.Add<Clatter>();
            cube.Add(new CubeWithScrews { screws = new bool[slots.Length], stackColorsScriptableObject = PieceColors.Palette })
                .OnReleased
                .Bind(cube.Add<LooseCube>(), static loose => loose.KnockOff())
                .Bind(shield, static s => s.Raise());
            foreach (var (spot, hiders) in slots)
            {
                var slot = cube.AddChild("Slot", spot.Origin - part.Center);
                slot.Transform.LocalRotation = Quaternion.Facing(-spot.Direction) * Quaternion.Euler(-90, 0, 0);
                var screw = ToyScrew.AddTo(slot);
                if (hiders is [_, ..])
                    HiddenScrewOutline.AddTo(slot, screw, [.. hiders.Select(hider => cubes[hider])]);
            }
        }
        return model;
    }
}
