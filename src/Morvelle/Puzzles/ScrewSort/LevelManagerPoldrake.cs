/*
 * Lays out containers and screws in the editor when OnValidate finds one of two tick boxes set.
 * Containers are spawned or destroyed to match containerCount and coloured from stackColorsList.
 * For the screws, SpawnScrews shares containerCount times holesPerContainer among the cubes, picks
 * random slots and draws colours from what the containers need; UpdateScrews then switches the
 * slots to match, and OverlapRepair works on the result. With both boxes ticked the containers go
 * first, since the screw colours are read from them.
 */
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>Plans a level at edit time: its containers, and exactly as many screws of each colour as they have holes.</summary>
public sealed class LevelManagerPoldrake : Component, IEditTool, IHasGizmos
{
    private const int MostScrewsPerCube = 6;

    public bool updateContainers;
    public int containerCount = 1;
    public Transform? containerHolder;
    public ObjectTemplate? containerPrefab;

    /// <summary>The containers' colours in child order, which is the reverse of the order they arrive in.</summary>
    public List<StackColor> stackColorsList = [];

    public bool updateScrews;
    public Transform? bigCubesHolder;
    /// <summary>
    /// Set by hand and not read from the containers, so it must equal the holes that each one
    /// really has, or screws and holes will not match in number.
    /// </summary>
    public int holesPerContainer = 3;
    public bool checkOverlappingScrewsAfterSpawn = true;

    /// <summary>The full size of the box round each screw that other screws are to stay out of.</summary>
    public Vector3 overlapBoxSize;

    private List<CubeWithScrews> Cubes => bigCubesHolder?.AllBelow<CubeWithScrews>().ToList() ?? [];

    private Search<ScrewForPoldrake> Screws => (FindAbove<ShowcaseParent>()?.Owner ?? Owner).AllBelow<ScrewForPoldrake>();

    private OverlapRepair Repair => new(overlapBoxSize);

    public static List<int> SelectRandomIndexes(int maxIndex, int count)
    {
        var indexes = Enumerable.Range(0, maxIndex).ToList();
        indexes.Shuffle();
        return [.. indexes.Take(count)];
    }

    /// <summary>
    /// Each colour still needed is listed once, whether nine screws or three are left of it. When
    /// none is needed the first key comes back, so the caller must check its count.
    /// </summary>
    public static StackColor GetRandomAvailableColor(OrderedDictionary<StackColor, int> requirements)
    {
        if (requirements.Keys.Where(color => requirements[color] > 0).ToList() is [_, ..] available)
            return Rng.Pick(available);

        Log.Warning("No colors available for screw assignment.");
        return requirements.Keys.FirstOrDefault();
    }

    public void OnValidate()
    {
        if (Application.IsPlaying)
            return;

        if (updateContainers)
        {
            // Cleared before the work, so that the next validation does not repeat it.
            updateContainers = false;
            UpdateStackColorsList();
            UpdateContainers();
        }
        if (updateScrews)
        {
            updateScrews = false;
            SpawnScrews();
            UpdateScrews();
            if (checkOverlappingScrewsAfterSpawn)
                CheckOverlapingScrews();
        }
    }

    public void UpdateStackColorsList() => stackColorsList.Resize(containerCount, StackColor.Blue);

    public void UpdateContainers()
    {
        if (containerHolder is null || containerPrefab is null)
            return;

        // Spawn runs before the name is built, so the count includes the new child and an empty
        // holder starts with Container_1.
        while (containerHolder.ChildCount < containerCount)
            containerPrefab.Spawn(containerHolder).Name = $"Container_{containerHolder.ChildCount}";
        // Surplus goes from the end, where the earliest arrivals are. The loop relies on
        // DestroyNow lowering ChildCount at once.
        while (containerHolder.ChildCount > containerCount && containerHolder.LastChild is { } surplus)
            surplus.Owner.DestroyNow();

        foreach (var (child, color) in containerHolder.Children.Zip(stackColorsList))
        {
            var container = child.Get<ContainerHolesHolder>();
            container?.stackColor = color;
            container?.ColorizeManually();
        }
    }

    public void SpawnScrews()
    {
        if (bigCubesHolder is null)
            return;

        var (cubes, total, assigned) = (Cubes, containerCount * holesPerContainer, 0);
        foreach (var (cube, share) in cubes.Zip(Spread(total, cubes.Count)))
        {
            // Without this, screws of the previous plan would add to the new share. A cube with
            // fewer slots than its share fills them all, and the rest is not passed on.
            Array.Clear(cube.screws);
            foreach (var slot in Enumerable.Range(0, cube.screws.Length).OrderBy(static _ => Rng.Value).Take(share))
            {
                cube.screws[slot] = true;
                assigned++;
            }
        }
        Log.Info($"Total screws assigned: {assigned}/{total}");
        AssignColorsToScrews([.. cubes]);
    }

    public void UpdateScrews() => Cubes.ForEach(static cube => cube.UpdateScrews());

    /// <summary>How many screws each colour needs, in the order in which the colours first appear.</summary>
    public OrderedDictionary<StackColor, int> CalculateScrewColorRequirements()
    {
        // Blue, red and blue containers with three holes each give blue 6 and red 3.
        OrderedDictionary<StackColor, int> requirements = [];
        foreach (var child in containerHolder?.Children.Take(containerCount) ?? [])
        {
            if (child.Get<ContainerHolesHolder>() is { stackColor: var color })
                requirements[color] = requirements.GetValueOrDefault(color) + holesPerContainer;
        }
        return requirements;
    }

    public void AssignColorsToScrews(CubeWithScrews[] cubes)
    {
        var requirements = CalculateScrewColorRequirements();
        // With an empty table the lookup by colour in AssignColor would throw.
        if (requirements.Count == 0)
            return;

        foreach (var cube in cubes)
        {
            // Gives the colour list an entry for each slot, as AssignColor writes by index.
            cube.UpdateStackColorsListCount();
            foreach (var slot in Enumerable.Range(0, cube.screws.Length).Where(slot => cube.screws[slot]))
                AssignColor(cube, slot, requirements);
        }
    }

    public void CheckOverlapingScrews() => Repair.Separate(Screws.ToList());

    /// <param name="excludedIndex">A slot not to use, or -1.</param>
    public bool TryEnableNonOverlappingScrew(CubeWithScrews cube, int excludedIndex, StackColor colorToApply) =>
        Repair.TryPlace(cube, excludedIndex, colorToApply);

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var screw in Screws)
            gizmos.WireBox(screw.Transform.Position, overlapBoxSize, new(1, 0, 0), screw.Transform.Rotation);
    }

    /// <summary>Shares the screws out as evenly as can be; the later cubes take the remainder.</summary>
    private static List<int> Spread(int screws, int cubes)
    {
        // Ten screws on four cubes give 2, 2, 3 and 3. The cap can leave some over: twenty on
        // three give 6, 6 and 6, and SpawnScrews then logs at most 18/20.
        List<int> plan = [];
        for (; cubes > 0; cubes--)
        {
            plan.Add(Math.Min(screws / cubes, MostScrewsPerCube));
            screws -= plan[^1];
        }

        Log.Info($"PLAN for SCREWS: List length:{plan.Count}");
        foreach (var (index, share) in plan.Index())
            Log.Info($"PLAN for SCREWS: {index} .element: {share}");
        return plan;
    }

    private static void AssignColor(CubeWithScrews cube, int slot, OrderedDictionary<StackColor, int> requirements)
    {
        var color = GetRandomAvailableColor(requirements);
        // A colour comes back even when every need is met; the slot then keeps the colour it had,
        // and no count drops below zero.
        if (requirements[color] <= 0)
        {
            Log.Warning("Ran out of screws for the specified colors.");
            return;
        }

        cube.StackColorsListOfScrews[slot] = color;
        requirements[color]--;
    }
}
