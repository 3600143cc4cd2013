/*
 * Keeps a list of targets and a row of spawned displays in step with targetCount. UpdateTargets
 * sizes the data first, then the displays, draws each pair and stretches the backgrounds. Entries
 * are paired by index, so targetsList and targetUIInstances must keep the same order.
 * DecreaseTargetCounter changes one entry and its text without rebuilding the row.
 */
namespace Morvelle.Levels;

/// <summary>A row of icons with counters, one for each colour that a level asks for.</summary>
public sealed class TargetsDisplay : Component, IEditTool
{
    /// <summary>An edit-time request for <see cref="UpdateTargets"/>.</summary>
    public bool updateTargets;

    /// <summary>How many targets there are.</summary>
    public int targetCount = 1;

    public List<TargetData> targetsList = [];
    public List<ColorIconMapping> colorIconMappings = [];

    /// <summary>One target's display: a sprite renderer and a text.</summary>
    public ObjectTemplate? targetUIPrefab;

    public Transform? targetsHolder;
    public Transform? background1;
    public Transform? background2;
    public Transform? texts;
    public float scaleOffset = 1;
    public List<SceneObject> targetUIInstances = [];

    public void UpdateTargets()
    {
        if (targetUIPrefab is null || targetsHolder is null)
        {
            Log.Warning(targetUIPrefab is null ? "Target UI Prefab is not assigned." : "Targets Holder is not assigned.");
            return;
        }

        AdjustTargetListSize();
        AdjustUIInstances(targetUIPrefab);
        for (var index = 0; index < targetCount; index++)
            UpdateUIInstance(index);
        UpdateBackgroundScaling();
    }

    /// <summary>Redraws the displays that exist.</summary>
    public void UpdateTargetVisuals()
    {
        // Pairing stops at the shorter list, so an entry without a partner is skipped.
        foreach (var (display, target) in targetUIInstances.Zip(targetsList))
            Draw(display, target);
    }

    public void DecreaseTargetCounter(Color targetColor)
    {
        // Only the first entry with a matching colour is counted down.
        var index = targetsList.FindIndex(target => target.color.Matches(targetColor));
        if (index < 0)
            return;

        var target = targetsList[index];
        // TargetData is a class, so this changes the entry in the list itself, even when its
        // display is gone. With 3 of 5 left, the count becomes 2 and a label reads 2/5; at 0 it
        // stays 0.
        target.currentCount = Math.Max(0, target.currentCount - 1);
        if (DisplayAt(index) is not { } display)
            return;

        // A display that stands in the world has no label, and its one text says how many are left, as its caption does.
        if (display.FindBelow<Label>() is { } label)
            label.Text = $"{target.currentCount}/{target.targetCount}";
        else
            display.FindBelow<TextElement>()?.Text = $"{target.currentCount}";
    }

    public Sprite? GetIconForColor(Color color)
    {
        var mapping = colorIconMappings.Find(mapping => mapping.color.Matches(color));
        if (mapping is null)
            Log.Warning($"#8Hobbet2_No icon found for color {color}. Assign icons for all colors in colorIconMappings.");
        // Without a mapping this is null, and Draw then clears the sprite.
        return mapping?.icon;
    }

    void IEditTool.OnEditFrame()
    {
        if (updateTargets)
            UpdateTargets();
        // Lowering the flag makes one request run once, not on every edit frame.
        updateTargets = false;
    }

    private SceneObject? DisplayAt(int index) => targetUIInstances.ElementAtOrDefault(index).IfAlive;

    private void AdjustTargetListSize()
    {
        while (targetsList.Count < targetCount)
            targetsList.Add(new());
        // The list now holds at least targetCount entries, so this only cuts the surplus; the
        // entries kept retain their colours and counts. UpdateUIInstance relies on this when it
        // indexes the list.
        targetsList = [.. targetsList.Take(targetCount)];
    }

    private void AdjustUIInstances(ObjectTemplate template)
    {
        while (targetUIInstances.Count < targetCount)
            targetUIInstances.Add(template.Spawn(targetsHolder));
        // Surplus displays are destroyed while the list still refers to them, since the next step
        // drops them.
        foreach (var spare in targetUIInstances.Skip(targetCount))
            spare.IfAlive?.Destroy();
        // Dropping a destroyed display moves later ones up an index, so the drawing loop in
        // UpdateTargets has to come afterwards.
        targetUIInstances = [.. targetUIInstances.Take(targetCount).Where(static display => display.IsAlive)];
    }

    private void UpdateUIInstance(int index)
    {
        if (DisplayAt(index) is not { } display)
        {
            Log.Warning($"#8Hobbet2_Target UI instance at index {index} is missing or destroyed.");
            return;
        }

        Draw(display, targetsList[index]);
        // These checks only warn; Draw has already skipped whichever component is absent.
        if (display.FindBelow<SpriteRenderer>(needed: false) is null)
            Log.Warning($"#8Hobbet2_Image component is missing in the target UI prefab at index {index}.");
        if (display.FindBelow<Text3D>(needed: false) is null)
            Log.Warning($"#8Hobbet2_Text component is missing in the target UI prefab at index {index}.");
    }

    private void Draw(SceneObject display, TargetData target)
    {
        display.FindBelow<SpriteRenderer>()?.Sprite = GetIconForColor(target.color);
        display.FindBelow<Text3D>()?.Text = $"{target.targetCount}";
    }

    private void UpdateBackgroundScaling()
    {
        // Only the width changes: with an offset of 1 and three targets, X becomes 4.
        foreach (var background in (ReadOnlySpan<Transform?>)[background1, background2])
            background?.LocalScale = background.LocalScale with { X = scaleOffset + targetCount };
    }

    public sealed class TargetData : ISceneRecord
    {
        public Color color;
        public int targetCount;

        /// <summary>How many are still wanted.</summary>
        public int currentCount;
    }

    public sealed class ColorIconMapping : ISceneRecord
    {
        public Color color;
        public Sprite? icon;
    }
}
