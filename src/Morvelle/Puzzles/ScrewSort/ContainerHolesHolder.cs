/*
 * Keeps a row of holes and a parallel list of flags that tell which are taken. InitializeHoles
 * fills both on the first frame; until then there is no free hole, so the holder counts as full. A
 * caller takes a hole by reading GetNextEmptyHole and then calling ReserveNextEmptyHole, which
 * marks that same hole; UnReserveHole gives it back.
 */
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>A row of holes that screws reserve one by one: a coloured container, or the shared holder.</summary>
public sealed class ContainerHolesHolder : Component, IEditTool
{
    /// <summary>What the shared holder's name contains.</summary>
    public const string SharedHolderName = "NonColoredHolesHolder";

    public string holeNameIdentifier = "HolePrefab";
    public List<Transform> holes = [];

    /// <summary>Whether each hole is reserved.</summary>
    public List<bool> holeStatus = [];

    /// <summary>Every screw that has ever arrived here.</summary>
    public List<Transform> screwsAddedToThisContainer = [];

    public StackColors? stackColorsScriptableObject;
    public StackColor stackColor;

    /// <summary>Raised when the container is full, just before it leaves its slot.</summary>
    public readonly SceneEvent OnLeaving = new();

    public bool IsFull => GetNextEmptyHole() is null;

    public void InitializeHoles()
    {
        // Child order sets the order in which holes are handed out. The lists are appended to, so
        // a second call would enter each hole again.
        foreach (var hole in Transform.Children.Where(child => child.Name.Contains(holeNameIdentifier)))
        {
            holes.Add(hole);
            holeStatus.Add(false);
        }
    }

    /// <summary>
    /// With flags true, false, false this is the second hole; with none free, IndexOf gives -1 and
    /// the result is null.
    /// </summary>
    public Transform? GetNextEmptyHole() => holes.ElementAtOrDefault(holeStatus.IndexOf(false));

    public bool ReserveNextEmptyHole()
    {
        var index = holeStatus.IndexOf(false);
        if (index < 0)
            return false;

        holeStatus[index] = true;
        return true;
    }

    public bool UnReserveHole(Transform? hole)
    {
        // A hole of another holder, or one already free, gives false and changes nothing.
        var index = holes.FindIndex(own => own == hole);
        if (index < 0 || !holeStatus[index])
            return false;

        holeStatus[index] = false;
        return true;
    }

    public bool DoesHaveScrew(Transform screwToCheck) => screwsAddedToThisContainer.Contains(screwToCheck);

    public void AddScrew(Transform screwToAdd)
    {
        if (!DoesHaveScrew(screwToAdd))
            screwsAddedToThisContainer.Add(screwToAdd);
    }

    /// <summary>
    /// The enum value is the index into the palette, so the order of the two must agree. Without a
    /// palette the colour is white.
    /// </summary>
    public Color GetContainerColor() => stackColorsScriptableObject?.colors[(int)stackColor] ?? Color.White;

    public void ColorizeManually()
    {
        if (Application.IsPlaying)
            return;
        if (stackColorsScriptableObject is null)
        {
            Log.Warning("stackColorsScriptableObject or its colors array is not assigned.");
            return;
        }

        foreach (var colorManager in AllBelow<ColorManager>())
            colorManager.ChangeColorInEditor(GetContainerColor());
    }

    public void OnValidate() => ColorizeManually();

    protected override void OnFirstFrame() => InitializeHoles();
}
