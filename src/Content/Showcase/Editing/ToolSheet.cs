/*
 * Stacks rows of controls down a sheet of paper in the screen's top right corner. The methods that
 * add controls take their room from AddRow, which puts a row under what is filled, moves the
 * running height on and stretches the paper to match, so the order of calls is the order on
 * screen. Tab appends its rows in the same way, and has to run before a sheet's own tools if the
 * tabs are to stand at the top.
 */
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Levels;

namespace Content.Showcase.Editing;

/// <summary>A sheet of paper beside the board, which grows downwards with each row of tools.</summary>
internal sealed class ToolSheet
{
    public const float Width = 236;
    public const float RowWidth = Width - 2 * Padding;

    private const float Padding = 14;
    private const float ButtonHeight = 50;
    private const float TabHeight = 44;
    private const int SwatchesInRow = 4;

    private readonly SceneObject paper;
    /// <summary>
    /// The height used so far, measured down from Root. It starts at the top margin, and AddRow
    /// adds the bottom one when it sizes the paper.
    /// </summary>
    private float filled = Padding;

    public ToolSheet(SceneObject screen, string name)
    {
        Root = screen.AddAnchored(name, Anchor.TopRight, new(-130, -84));
        paper = Root.AddSheet("Paper", default, default);
    }

    public SceneObject Root { get; }

    /// <summary>Heads each sheet with the tabs of all, two in a row. The first is on top.</summary>
    public static void Tab(params ToolSheet[] sheets)
    {
        foreach (var sheet in sheets)
        {
            sheet.Root.IsActive = sheet == sheets[0];
            foreach (var pair in sheets.Select(static other => other.Root).Chunk(2))
            {
                var row = sheet.AddRow("Tabs", TabHeight + 2);
                foreach (var (index, tab) in pair.Index())
                {
                    // Two tabs of 104 sit at -52 and 52. An odd last tab keeps the left place.
                    var (at, hue) = (new Vector2((index - 0.5f) * RowWidth / 2, 0), tab == sheet.Root ? Hue.Blue : Hue.Grey);
                    row.AddButton($"{tab.Name} Tab", tab.Name.ToUpperInvariant(), at, new(RowWidth / 2, TabHeight), hue)
                        .OnClick.BindActive(sheet.Root, false).BindActive(tab, true);
                }
            }
            sheet.AddGap();
        }
    }

    /// <summary>Makes room under the last row, and returns the centre of that room.</summary>
    public SceneObject AddRow(string name, float height)
    {
        // Rows are placed by their centre. For a first row of 56, filled is 14, so the centre lies
        // at -42; filled then becomes 70, and the paper, 84 high and centred at -42, keeps its top
        // edge at Root.
        var row = Root.AddGroup(name, new(0, -filled - height / 2));
        filled += height;
        paper.Require<Image>().Size = new(Width, filled + Padding);
        paper.Transform.LocalPosition = Vector3.Down * (filled + Padding) / 2;
        return row;
    }

    public ToolSheet AddGap()
    {
        // Only the running height moves. The paper grows with the next row, so a gap after the
        // last one does not show.
        filled += 8;
        return this;
    }

    public ToolSheet AddNote(string text, int lines)
    {
        // The text is not measured: the caller counts the lines, at 24 each.
        var height = lines * 24f;
        AddRow("Note", height + 6).AddParagraph(text, default, new(RowWidth, height), size: 18);
        return this;
    }

    public Button AddButton(string name, string text, Hue hue, Sprite icon) =>
        AddRow($"{name} Row", ButtonHeight + 6).AddButton(name, text, new(0, -3), new(RowWidth, ButtonHeight), hue, icon);

    public Dropdown AddDropdown(string name, string[] options, int value = 0) =>
        AddRow($"{name} Row", 48).AddDropdown(name, new(0, 2), RowWidth, options, value);

    public Slider AddSlider(string caption, float min, float max, float value, bool wholeNumbers = true)
    {
        var slider = AddRow($"{caption} Row", 62).AddSlider(caption, new(0, -12), RowWidth, min, max, value, wholeNumbers);
        var text = slider.AddCaption(caption);
        var label = text.Owner.Add(new SliderValueUI { slider = slider, tmpro = text });
        // The binding below reacts only to changes, so the starting value has to be written once
        // here.
        label.UpdateTextBasedOnSliderValue();
        slider.OnChanged.Bind(label, static l => l.UpdateTextBasedOnSliderValue());
        return slider;
    }

    /// <summary>Sliders for the fewest and the most of something. Neither passes the other: it pushes it along.</summary>
    public (Slider Fewest, Slider Most) AddRange(string things, int min, int max, int from, int to)
    {
        var (fewest, most) = (AddSlider($"Fewest {things}", min, max, from), AddSlider($"Most {things}", min, max, to));
        // With 3 to 5 chosen, moving the fewest to 7 lifts the most to Max(5, 7) = 7. The opposite
        // handler then gives Min(7, 7) = 7, so the pair settles. Nothing corrects the starting
        // values, so from must not exceed to.
        fewest.OnChanged.Bind(most, fewest, static (high, low) => high.Value = Math.Max(high.Value, low.Value));
        most.OnChanged.Bind(fewest, most, static (low, high) => low.Value = Math.Min(low.Value, high.Value));
        return (fewest, most);
    }

    /// <summary>A slider with a stop under each colour. Its value is the colour's index.</summary>
    public Slider AddColorSlider(string caption, IReadOnlyList<Color> colors)
    {
        var row = AddRow($"{caption} Row", 92);
        row.AddLeftLabel("Caption", caption, new(0, 30), RowWidth);
        var slider = row.AddSlider(caption, new(0, -26), RowWidth, 0, colors.Count - 1, 0);
        foreach (var (index, color) in colors.Index())
            row.AddImage("Stop", Skins.Swatch, new(slider.KnobX(index), 3), new(23), color);
        return slider;
    }

    /// <summary>
    /// A toggle for each colour of the palette, to choose those in play. The last colour in play cannot be unticked: a deal
    /// needs one, and its toggle shakes.
    /// </summary>
    public List<Toggle> AddColorToggles(UnlockedColors inPlay)
    {
        const float Pitch = RowWidth / SwatchesInRow;
        AddRow("Colours Caption", 30).AddLeftLabel("Caption", "Colours in play", default, RowWidth);
        foreach (var colors in inPlay.stackColors.colors.Index().Chunk(SwatchesInRow))
        {
            var row = AddRow("Colours", 46);
            foreach (var (index, color) in colors)
            {
                // The index counts through the whole palette, so the remainder gives the column:
                // index 5 is column 1, at 1.5 * 52 - 104 = -26.
                var at = new Vector2((index % SwatchesInRow + 0.5f) * Pitch - RowWidth / 2, 0);
                var toggle =
                    row.AddSwatch($"Colour {index + 1}", color, at, isOn: index < inPlay.unlockedColorsAtStart, size: 42);
                toggle.OnChanged.Bind(inPlay, static c => c.UnlockColorsBasedOnToggles())
                    .Bind(inPlay, static c => KeepLastOn(c.enabledColorToggles));
                toggle.DisabledTint = Color.White;
                toggle.OnRefused.Bind(Refusal.AddTo(toggle.Owner), static refusal => refusal.Play());
                inPlay.enabledColorToggles.Add(toggle);
            }
        }
        // The handlers run only on a change, so if play starts with one colour, its lone toggle is
        // locked here.
        KeepLastOn(inPlay.enabledColorToggles);
        return inPlay.enabledColorToggles;
    }

    private static void KeepLastOn(List<Toggle> toggles)
    {
        // Counted afresh after each change, so ticking a second colour frees the toggle that was
        // locked.
        var isOneLeft = toggles.Count(static toggle => toggle.IsOn) == 1;
        foreach (var toggle in toggles)
            toggle.Interactable = !(isOneLeft && toggle.IsOn);
    }
}
