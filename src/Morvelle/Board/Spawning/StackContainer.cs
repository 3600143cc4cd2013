/*
 * Stacks copies of one template to a set height and paints them from a list of palette entries.
 * Setting spawn starts it: on its next frame the base class clears the children and calls Build,
 * which completes the templates, adds the pieces and then colours them. A fixed count replaces the
 * height only until the timed reset restores it from spawnAtStart.
 */
using Morvelle.Templates;
using static Morvelle.Board.GridTypes;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Board;

/// <summary>A stack of square or hexagon pieces whose height and colours a designer has chosen.</summary>
public sealed class StackContainer : Container
{
    public GridType gridType;
    public ObjectTemplate? gridPrefabSquare;
    public ObjectTemplate? gridPrefabHexagon;
    public GridTypes? gridTypesScriptableObject;

    /// <summary>Bottom piece first.</summary>
    public List<StackColor> stackColorsList = [];

    /// <summary>The designer's count, put by while a fixed count is in force.</summary>
    public int spawnAtStart;

    public override void SetFixedSpawnCountOnce(int count)
    {
        spawnAtStart = countOfStackToSpawn;
        CallAfter(OverrideDuration, SetBackSpawnCountToDefault);
        countOfStackToSpawn = count;
    }

    public override void SetBackSpawnCountToDefault() => countOfStackToSpawn = spawnAtStart;

    public override void ColorizeStack()
    {
        // Zip stops at the shorter side, so without this a short list would leave the top pieces
        // unpainted.
        FitToStack(stackColorsList);
        foreach (var (piece, slot) in AllBelow<ColorManager>().Zip(stackColorsList))
            Paint(piece, stackColorsScriptableObject.colors[(int)slot]);
    }

    protected override void OnFirstFrame() => AssignPrefabs();

    protected override void Build()
    {
        AssignPrefabs();
        if (Choose(gridType, gridPrefabSquare, gridPrefabHexagon) is { } template)
        {
            for (var i = 0; i < countOfStackToSpawn; i++)
                AddPiece(template, Vector3.Up);
        }
        PlayDefaultClip();
        ColorizeStack();
    }

    private void AssignPrefabs()
    {
        // Only an empty field is filled, so a template set on the container wins over the shared
        // one.
        gridPrefabSquare ??= gridTypesScriptableObject?.gridPrefabSquare;
        gridPrefabHexagon ??= gridTypesScriptableObject?.gridPrefabHexagon;
    }
}
