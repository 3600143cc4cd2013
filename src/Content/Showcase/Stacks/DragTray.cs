using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Setup;

namespace Content.Showcase.Stacks;

/// <summary>The row of stands from which the player drags new stacks. It refills when its last stack has been placed.</summary>
internal sealed class DragTray
{
    private const int StandCount = 3;
    private const float Depth = 1.6f;

    /// <summary>A shallow dish, wider than what it holds, so that an empty stand still reads as a place to take from.</summary>
    private static readonly Mesh StandMesh = new MeshBuilder { RoundingSteps = 1 }
        .Tint(Paints.Tray)
        .Lathe(28, new(0.82f, 0, Shade: 0.6f), new(0.84f, 0.1f, 0.04f), new(0.78f, 0.12f, 0.03f), new(0.73f, 0.04f, Shade: 0.7f))
        .Tint(Paints.TrayFloor)
        .Lathe(28, new(0.73f, 0.04f, Shade: 0.7f), new(0.5f, 0.03f, Shade: 0.9f), new(0, 0.03f))
        .Build();

    /// <param name="container">A random container that can be dragged.</param>
    public DragTray(SceneObject parent, Vector3 at, ObjectTemplate container, float spacing = 1.9f)
    {
        parent.AddTable(new(StandCount * spacing, Depth), at + Sinking);
        Root = parent.AddChild("Tray", at);
        Root.Add(new ActiveStackContainersRespawn { timeBetweenRespawns = 0.1f });
        Root.Add(new SpaceChildrenEvenly { isCentered = true, distance = Vector3.Right * spacing });
        Spawners = [.. Enumerable.Range(1, StandCount).Select(number => AddSpawner(number, container))];
        Root.Require<SpaceChildrenEvenly>().OrderChildren();
        Stands = [.. Spawners.Select(spawner => parent.AddChild("Stand", at + spawner.Transform.LocalPosition + Sinking))];
        foreach (var stand in Stands)
            stand.Add(new MeshRenderer(StandMesh, Paints.Matte(Color.White)));
    }

    /// <summary>From a spawner to the stand under it.</summary>
    public static Vector3 Sinking => Vector3.Down * 0.06f;

    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> Stands { get; }

    public IReadOnlyList<SpawnerOfStackContainer> Spawners { get; }

    /// <summary>Puts designed stacks on the stands, left to right. All later ones are random.</summary>
    public void Open(IEnumerable<ObjectTemplate> manualContainers)
    {
        foreach (var (spawner, container) in Spawners.Zip(manualContainers))
        {
            (spawner.stackContainerManual, spawner.isSpawningRandomContainer) = (container, false);
            spawner.SpawnContainer(0);
            spawner.isSpawningRandomContainer = true;
        }
    }

    private SpawnerOfStackContainer AddSpawner(int number, ObjectTemplate container) =>
        Root.AddChild($"Spawner {number}").Add(new SpawnerOfStackContainer { stackContainerRandom = container });
}
