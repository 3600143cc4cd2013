/*
 * Holds the templates and settings that spawning tests share, so that what is spawned can be
 * spelled and measured by StackTable. Pieces use its palette and its step of 0.104, and their
 * outline is the first child, as Settle requires.
 */
using Morvelle.Board;

namespace Morvelle.Tests;

/// <summary>Pieces, containers and trays for a <see cref="StackTable"/>.</summary>
public static class Supplies
{
    public static readonly Color Highlight = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Painted A only as a start; containers give each copy its own colour.
    /// </summary>
    public static readonly ObjectTemplate Piece = new("Piece", piece =>
    {
        piece.AddChild("Outline").IsActive = false;
        piece.Add<ParabolicJump>();
        StackTable.Paint(piece, 'A');
    });

    /// <summary>
    /// Both limits are included, so 2 and 7 give heights from 2 to 7. The spawn flag is not set
    /// here, and callers ask for a build themselves.
    /// </summary>
    public static StackContainerRandomSpawn Random(int min, int max) => new()
    {
        gridTypesScriptableObject = new() { gridPrefabSquare = Piece },
        stackColorsScriptableObject = StackTable.Palette,
        countOfStackToSpawnMin = min,
        countOfStackToSpawnMax = max,
        distanceOfStackedObjects = 0.104f,
    };

    /// <summary>A tray in front of the cells, each of whose spawners makes the given stack for the player to drag.</summary>
    public static void AddTray(StackTable table, int spawners, string stack, Action<Draggable>? tune = null)
    {
        // Letters turn into colours by number, B minus A being 1, so the enum must keep the
        // palette's order. The tune step is part of the template and thus reaches each stack made
        // from it.
        var container = new ObjectTemplate("Stack", holder =>
        {
            holder.Add(new StackContainer
            {
                gridPrefabSquare = Piece,
                stackColorsScriptableObject = StackTable.Palette,
                countOfStackToSpawn = stack.Length,
                stackColorsList = [.. stack.Select(letter => (Templates.StackColors.StackColor)(letter - 'A'))],
                distanceOfStackedObjects = 0.104f,
            });
            holder.Add<BoxCollider>();
            holder.Add<SphereCaster>();
            var draggable = holder.Add(new Draggable { gridHighlightedColor = Highlight });
            tune?.Invoke(draggable);
        });
        var tray = table.Root.Owner.AddChild("Tray", Vector3.Back * 5);
        tray.Add<ActiveStackContainersRespawn>();
        for (var i = 0; i < spawners; i++)
        {
            tray.AddChild("Spawner", Vector3.Right * 2 * i)
                .Add(new SpawnerOfStackContainer
                {
                    spawn = true,
                    isSpawningRandomContainer = false,
                    stackContainerManual = container,
                });
        }
    }
}
