namespace Morvelle.Templates;

/// <summary>The one place where an object's colour is read and changed. It lives in a material slot; white means none.</summary>
public sealed class ColorManager : Component
{
    public bool canUseThisMaterialIfMaterialIsNull;
    public bool destroyComponentAfterChooseMaterialAtAwake;
    public bool visibleOnlyAfterSelectedColor;
    public bool canSetUpNumberTextIfFound = true;
    public bool chooseColorRandomlyAtStartFromStackColors;
    public Material? thisMaterial;
    public List<Material?> thisMaterialMultiple = [];
    public StackColors? stackColors;

    /// <summary>Decorations by palette index; only that of the current colour is active.</summary>
    public List<SceneObject?> cookies = [];

    public MeshRenderer? thisRenderer;

    /// <summary>What a failed read answers, and what a highlight returns to.</summary>
    public Color defaultColor = Color.White;

    public bool loadColorAtStart;
    public int savedColorIndex;
    public int materialIndexToSwitch;

    private MeshRenderer? Renderer => thisRenderer ??= Get<MeshRenderer>();

    private Material? SlotMaterial => Renderer?.Materials is { } all && materialIndexToSwitch < all.Length
        ? all[materialIndexToSwitch]
        : null;

    public Color GetColor()
    {
        if (canUseThisMaterialIfMaterialIsNull && Renderer is { Material: null } bare)
            bare.Material = thisMaterial;
        if (SlotMaterial is { } material)
            return material.Color;

        if (Renderer is null)
            Log.Warning($"MeshRenderer component is missing on object: {Name}");
        else if (materialIndexToSwitch >= Renderer.Materials.Length)
            Log.Warning($"Material at index {materialIndexToSwitch} is out of bounds or missing on object: {Name}");
        else
            Log.Warning($"Material at index {materialIndexToSwitch} is null on object: {Name}");
        return defaultColor;
    }

    /// <summary>The palette index of the colour now shown, or -1.</summary>
    public int GetColorIndexFromColorStack() => IndexOf(GetColor());

    /// <summary>The saved palette index, which need not be that of the colour now shown.</summary>
    public int GetColorIndex() => savedColorIndex;

    /// <summary>Recolours during play. The material keeps its alpha.</summary>
    public void ChangeColor(Color newColor)
    {
        if (!Application.IsPlaying || SlotMaterial?.Color.Matches(newColor) == true)
            return;

        var shown = Paint(newColor);
        var index = GetColorIndexFromColorStack();
        Log.Info($"My Log: {index}");
        ShowCookie(index);
        LogChange(shown);
    }

    /// <summary>Recolours during play, even to the colour already shown, and leaves the cookies alone.</summary>
    public void ChangeColor(int paletteIndex)
    {
        if (Application.IsPlaying && PaletteEntry(paletteIndex) is { } entry)
            LogChange(Paint(entry));
    }

    /// <summary>At edit time, records the colour that the object takes when it is created.</summary>
    public void ChangeColorInEditor(Color newColor)
    {
        if (Application.IsPlaying || Renderer is null || materialIndexToSwitch >= Renderer.Materials.Length)
            return;

        defaultColor = newColor.WithAlpha(GetColor().A);
        Reveal(defaultColor);
        loadColorAtStart = true;
        SaveColorByIndex(-1);
    }

    /// <summary>A negative index stands for that of <see cref="defaultColor"/>.</summary>
    public void SaveColorByIndex(int index)
    {
        savedColorIndex = index < 0 && stackColors is not null ? IndexOf(defaultColor) : index;
        Log.Info($"SAVED COLOR INDEX: {savedColorIndex}");
    }

    public void SetCurrentColorAsDefault() => defaultColor = GetColor();

    public void ResetColorToDefault() => ChangeColor(defaultColor);

    /// <summary>Writes the colour's palette index, counted from 1, on the object's texts.</summary>
    public void SetUpNumberInStackBasedOnColor(Color color)
    {
        if (!canSetUpNumberTextIfFound)
            return;

        foreach (var text in AllBelow<TextElement>())
            text.Text = $"{IndexOf(color) + 1}";
    }

    /// <summary>Shows or hides the object, what lies below it, and its holders up to its cell.</summary>
    public void SetVisibility(bool isVisible)
    {
        Renderer?.Enabled = isVisible;
        EnableAllBelow<TextElement>(isVisible);
        EnableAllBelow<MeshRenderer>(isVisible);
        for (var holder = Transform.Parent; holder is not null && !holder.Has<IStackCell>(); holder = holder.Parent)
            holder.Get<MeshRenderer>()?.Enabled = isVisible;
    }

    /// <summary>Whether the renderer counts as not yet coloured.</summary>
    public bool DoesMaterialEmptyOrDefault() => Renderer is { } renderer
        && (thisMaterial is not null
            || (renderer.Materials.Length > 1 ? renderer.Materials.Any(IsBlank) : IsBlank(SlotMaterial)));

    public void ColorizeBasedOnDropdownColor() => Adopt(FindAbove<IColorPicker>()?.GetSelectedDropdownColor());

    public void ColorizeBasedOnSliderColor() => Adopt(FindAbove<IColorPicker>()?.GetSelectedSliderColor());

    protected override void OnCreated()
    {
        if (thisMaterialMultiple is [])
            thisMaterialMultiple = [thisMaterial];
        thisRenderer = Get<MeshRenderer>();
        if (DoesMaterialEmptyOrDefault())
            PutOnOwnMaterials();

        if (visibleOnlyAfterSelectedColor)
            SetVisibility(false);
        if (destroyComponentAfterChooseMaterialAtAwake && FindAbove<ShowcaseParent>() is { isInGameMode: true })
            Remove();

        Log.Info($"- Object name: {Name}");
        LoadSavedColor();
        Log.Info($"- Object nameV2: {Name}");
    }

    protected override void OnFirstFrame()
    {
        defaultColor = SlotMaterial?.Color ?? Color.White;

        // The palette's last colour is left out of this draw.
        if (chooseColorRandomlyAtStartFromStackColors && stackColors is { colors: [_, ..] colors })
            ChangeColor(colors[Rng.Range(0, colors.Count - 1)]);

        Log.Info($"- Object nameV3: {Name}");
        LoadSavedColor();
        Log.Info($"- Object nameV4: {Name}");
    }

    private static bool IsBlank(Material? material) => material is null
        || material.Name.Contains("default", StringComparison.OrdinalIgnoreCase)
        || material.Color.Matches(Color.White);

    private int IndexOf(Color color) => stackColors?.GetIndexOfColor(color) ?? -1;

    private Color? PaletteEntry(int index) =>
        stackColors is { colors: var colors } && index >= 0 && index < colors.Count ? colors[index] : null;

    private void PutOnOwnMaterials()
    {
        if (Get<SetMaterialAtStart>() is { } starter)
            thisMaterial = starter.GetCurrentMaterial();

        // With nothing to put on, a white piece keeps its material; without one it could be neither seen nor coloured.
        if (thisMaterial is not null || thisMaterialMultiple.Exists(static material => material is not null))
            Renderer?.Materials = [.. thisMaterialMultiple];
    }

    private void LoadSavedColor()
    {
        if (loadColorAtStart && PaletteEntry(savedColorIndex) is { } saved)
            ChangeColor(saved);
    }

    private Color Paint(Color color)
    {
        var shown = color.WithAlpha(GetColor().A);
        Renderer?.SetColor(materialIndexToSwitch, shown);
        Reveal(shown);
        return shown;
    }

    private void Reveal(Color color)
    {
        Get<MatchSymbolWithColor>()?.SetUpSymbolBasedOnColor(color);
        if (visibleOnlyAfterSelectedColor)
            SetVisibility(true);
    }

    private void ShowCookie(int index)
    {
        foreach (var cookie in cookies)
            cookie.IfAlive?.IsActive = false;
        if (index >= 0 && index < cookies.Count)
            cookies[index].IfAlive?.IsActive = true;
    }

    private void Adopt(Color? picked)
    {
        if (picked is not { } color)
            return;

        defaultColor = color;
        ChangeColor(color);
        SetUpNumberInStackBasedOnColor(color);
        Get<MatchSymbolWithColor>()?.SetUpSymbolBasedOnColor(color);
        SaveColorByIndex(IndexOf(color));
    }

    private void LogChange(Color color) => Log.Info($"Changed Color To: {color} - Object name: {Name}");
}
