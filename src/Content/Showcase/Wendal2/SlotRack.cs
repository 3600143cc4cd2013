/*
 * Builds the rack in which tapped cards gather: a row of tray meshes, each with a slot that holds
 * and clears three cards. The trays are only drawn; the slots carry the CheckNeighbours, and the
 * queue on the rack is given the rack as the parent of its grids.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;

namespace Content.Showcase.Wendal2;

/// <summary>The row of slots in which cards gather until they make a set.</summary>
internal static class SlotRack
{
    public const int SetSize = 3;
    public const float Spacing = 1.7f;
    public const float Depth = 2.6f;

    private static readonly Mesh Mesh = Basin.Build(new(1.56f, 2.4f), default, Paints.Tray, Paints.TrayFloor);

    public static void AddTo(SceneObject level, int slots, float z)
    {
        var rack = level.AddChild("Slots", new(0, 0, z));
        rack.Add(new CheckNeighboursQueue { checkIfAllGridsAreFilled = true, gridsToCheckParent = rack.Transform });
        for (var i = 0; i < slots; i++)
        {
            var at = Vector3.Right * Layout.FromMiddle(i, slots) * Spacing;
            rack.AddChild("Tray", at).Add(new MeshRenderer(Mesh));
            // With a distance of 1 the direction is the whole step: each card lies 0.12 higher and
            // 0.24 nearer than the one before.
            var slot = rack.AddChild("Slot", at + new Vector3(0, 0, 0.46f)).Add(new CheckNeighbours
            {
                maxCountOfStackChildren = SetSize,
                countOfStacksNeededToMatch = SetSize,
                stackDirection = new(0, CardPile.LayerHeight, -0.24f),
                distanceOfStackedObjects = 1,
                matchParticlePrefab = Bursts.Stars,
            });
            slot.OnRemovedMatchingStackElements.Bind(slot, static s => s.IncreaseCollectedCount_Stack());
        }
    }
}
