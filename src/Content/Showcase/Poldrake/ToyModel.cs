using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>A toy as it stands in the scene: cubes with a screw in every slot, turned together by a drag.</summary>
internal static class ToyModel
{
    public static SceneObject AddTo(SceneObject level, Toy toy)
    {
        var model = level.AddChild("Model", Shelf.ModelPlace);
        model.Transform.LocalRotation = toy.Pose;
        model.Add(new DragRotate { rotationSpeed = 28 });
        foreach (var (part, mesh, slots) in toy.Cubes)
        {
            var cube = model.AddChild($"BigCube {part.Name}", part.Center - toy.Center);
            cube.Add(new MeshRenderer(mesh, Paints.Plastic(Color.White) with { Gloss = 0.35f }));
            cube.Add<DrilledHoles>();
            cube.Add(new BoxCollider { Size = part.Size });
            cube.Add(new RigidBody { IsKinematic = true, GravityScale = 2.5f });
            cube.Add<Clatter>();
            cube.Add(new CubeWithScrews { screws = new bool[slots.Length], stackColorsScriptableObject = PieceColors.Palette })
                .OnReleased.Bind(cube.Add<LooseCube>(), static loose => loose.KnockOff());
            foreach (var spot in slots)
                AddSlot(cube, spot.Origin - part.Center, spot.Direction);
        }
        return model;
    }

    private static void AddSlot(SceneObject cube, Vector3 at, Vector3 outwards)
    {
        var slot = cube.AddChild("Slot", at);
        slot.Transform.LocalRotation = Quaternion.Facing(-outwards) * Quaternion.Euler(-90, 0, 0);
        ToyScrew.AddTo(slot);
    }
}
