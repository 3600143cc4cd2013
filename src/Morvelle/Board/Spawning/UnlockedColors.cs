using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>The palette colours that are in play below it. Merging the last of them unlocks the next.</summary>
public sealed class UnlockedColors : Component, IColorPicker
{
    private const float LookupTolerance = 0.01f;

    public StackColors stackColors = null!;

    /// <summary>How many colours are unlocked; as scene data, how many a new player starts with.</summary>
    public int unlockedColorsAtStart = 1;

    public bool canSaveUnlockedColors = true;
    public string savePrefixPlayerPrefString = "unlocked_colors";
    public List<Color> unlockedColors = [];
    public Dropdown? selectedDropdownColor;
    public Slider? selectedSliderColor;

    /// <summary>One toggle for each palette entry, in palette order.</summary>
    public List<Toggle> enabledColorToggles = [];

    private string PreferenceKey => Name + savePrefixPlayerPrefString;

    public void LoadColors()
    {
        Log.Info("Unlocking Colors.. Start..");
        unlockedColorsAtStart = ReadCount();
        unlockedColors = [.. stackColors.colors.Take(unlockedColorsAtStart)];
        foreach (var color in unlockedColors)
            Log.Info($"Unlocking Color: {color}");
    }

    public Color[] GetUnlockedColors() => [.. unlockedColors];

    public void UnlockNextColor()
    {
        unlockedColorsAtStart++;
        if (canSaveUnlockedColors)
            Preferences.SetInt(PreferenceKey, unlockedColorsAtStart);
        LoadColors();
        RespawnStacks();
    }

    /// <summary>Has every random container below rebuild its stack from the colours that are now in play.</summary>
    public void RespawnStacks()
    {
        foreach (var container in AllBelow<StackContainerRandomSpawn>())
            container.spawn = true;
    }

    /// <summary>What a merge of this colour yields: white for a colour not in play, and the last colour yields itself.</summary>
    public Color GetNextColor(Color previousColor)
    {
        var index = unlockedColors.FindIndex(color => AreColorsCloseEnough(color, previousColor, LookupTolerance));
        if (index < 0)
            return Color.White;
        if (index == unlockedColors.Count - 1)
            UnlockNextColor();
        return unlockedColors[Math.Min(index + 1, unlockedColors.Count - 1)];
    }

    public Color GetRandomColor()
    {
        Log.Info($"Returning Random Color of Colors count: {unlockedColors.Count}");
        if (unlockedColors.Count == 0)
            unlockedColors.Add(stackColors.colors[0]);
        var index = unlockedColors.Count == 1 ? 0 : Rng.Range(0, unlockedColors.Count);
        Log.Info($"Returning Color Index: {index}");
        return unlockedColors[index];
    }

    public static bool AreColorsCloseEnough(Color first, Color second, float tolerance) =>
        Math.Abs(first.R - second.R) <= tolerance
        && Math.Abs(first.G - second.G) <= tolerance
        && Math.Abs(first.B - second.B) <= tolerance;

    public void UnlockColorsBasedOnToggles()
    {
        unlockedColors =
            [.. stackColors.colors.Zip(enabledColorToggles).Where(pair => pair.Second.IsOn).Select(pair => pair.First)];
        unlockedColorsAtStart = unlockedColors.Count;
    }

    public Color GetSelectedDropdownColor() => stackColors.colors[selectedDropdownColor!.Value];

    public Color GetSelectedSliderColor() => stackColors.colors[(int)selectedSliderColor!.Value];

    protected override void OnCreated() => LoadColors();

    /// <summary>
    /// The file can be edited by hand, so the stored count is read within the bounds that play keeps to: at least one colour,
    /// and at most the whole palette, so that an unlock never counts past the largest number.
    /// </summary>
    private int ReadCount() =>
        Math.Clamp(Preferences.GetInt(PreferenceKey, unlockedColorsAtStart), 1, Math.Max(stackColors.colors.Count, 1));
}
