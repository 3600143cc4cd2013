/*
 * Builds the side menu and connects it both ways with the camera rig. Buttons call the rig to
 * change the focused view, while the rig receives the tabs, the pager's texts and the holders of
 * the games. Whenever a view is entered, MenuMarks reads the rig's focus and updates the rows and
 * tabs. It pairs rows with holders, and tabs with categories, purely by position, so those orders
 * must stay equal.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Content.Showcase.Frame;

/// <summary>The menu at the left of every view: the categories, the games of the current one, and the camera's buttons.</summary>
internal sealed class SideMenu
{
    /// <summary>
    /// The sheet is 236 wide, so this leaves a margin of 12 at each side.
    /// </summary>
    private const float InnerWidth = 212;
    private const float FirstRowY = 128;
    /// <summary>
    /// From the middle of one row to the next; a row itself is 4 lower, which leaves the gap.
    /// </summary>
    private const float RowGap = 48;

    private static readonly Clip[] SwitchClips =
        [new Clip("ToggleOn").On("Off").Active((0, false)), new Clip("ToggleOff").On("Off").Active((0, true))];

    private readonly MainCameraController rig;
    private readonly SceneObject sheet;

    /// <summary>
    /// The rig and the sheet must be set first, since the helpers use both.
    /// </summary>
    public SideMenu(MainCameraController rig, Viewpoint introduction, IEnumerable<Category> categories, List<Template> games)
    {
        this.rig = rig;
        Canvas = Scene.Add("Menu").AddScreen("Menu Screen", ScreenOrder.Menu);
        sheet = Canvas.Owner.AddAnchored("Side", Anchor.Left, new(130, 2)).AddSheet("Sheet", default, new(236, 688));

        var home = sheet.AddButton("Home", Game.Title.ToUpperInvariant(), new(0, 304), new(InnerWidth, 56), Hue.Purple);
        home.OnClick.Bind(rig, introduction.Holder, static (r, holder) => r.FocusOnObject(holder));
        UnsavedMark.AddTo(home, new(InnerWidth / 2 - 8, 22), 28);
        rig.focusButtons = [.. categories.Select((category, index) => AddTab(category, index, games))];
        AddPager();
        var marks = AddGameList(games).Add(new MenuMarks { Rig = rig });
        sheet.AddButton("Perspective", "2D / 3D", new(-28, -306), new(132, 46), Hue.Teal)
            .OnClick.Bind(rig, static r => r.SwitchCameraPerspective());
        AddSoundSwitch(new(72, -306));

        // The introduction is included, so that going home also refreshes the marks.
        foreach (var point in games.Select(game => game.View).Append(introduction))
            point.Focusable.OnEntered.Bind(marks, static m => m.Refresh());
    }

    public Canvas Canvas { get; }

    /// <summary>
    /// Leads to the first game in the list that the category holds. Subtracting 1 from the index
    /// centres a set of three tabs, at -72, 0 and 72.
    /// </summary>
    private Button AddTab(Category category, int index, List<Template> games)
    {
        var tab = sheet.AddBareButton(category.Name, Hue.Blue.Button, new((index - 1) * 72, 248), new(72, 46));
        tab.Owner.AddLabel("Text", category.Name, new(0, 2), 15, TextStyle.Title, 58);
        tab.OnClick.Bind(
            rig, games.Find(game => category.Holds(game.Entry))?.View.Holder, static (r, holder) => r.FocusOnObject(holder));
        return tab;
    }

    private void AddPager()
    {
        var pager = sheet.AddImage("Pager", Skins.Well, new(0, 188), new(InnerWidth, 58)).Owner;
        pager.AddRoundButton("Previous", Icons.Previous, new(-79, 0), 44, Hue.Green)
            .OnClick.Bind(rig, static r => r.FocusOnPreviousView());
        pager.AddRoundButton("Next", Icons.Next, new(79, 0), 44, Hue.Green).OnClick.Bind(rig, static r => r.FocusOnNextView());
        // The round buttons reach in to 57 on either side of the middle, so a title 108 wide fits
        // between them.
        rig.templateNameText = pager.AddLabel("Title", "", new(0, 8), 22, TextStyle.Ink, 108);
        rig.templateCountText = pager.AddLabel("Count", "", new(0, -14), 15, TextStyle.Body);
    }

    /// <summary>Silences the whole showcase; each template has a mute button for itself alone.</summary>
    private void AddSoundSwitch(Vector2 at)
    {
        const float Size = 46;
        var button = sheet.AddSquareButton("All Sound", Icons.SoundOn, at, Size, Hue.Teal);
        // The grey picture covers the whole button and is what both switch clips show or hide;
        // they find it by the name "Off".
        button.Owner.AddImage("Off", Hue.Grey.Button, default, new(Size)).Owner.AddIcon(Icons.SoundOff, new(0, 2), Size * 0.56f);
        var toggles = button.Owner.Add(new ToggleManager
        {
            soundSaveString = "ShowcaseSound",
            soundToggleAnim = button.Owner.Add(new ClipPlayer { Clips = [.. SwitchClips] }),
        });
        button.OnClick.Bind(toggles, static t => t.ChangeToggle_Sound());
    }

    /// <summary>
    /// Makes one row for each game, of every category, in the order of the holders given to the
    /// rig. Nothing else may be added to this list, or MenuMarks would pair rows with the wrong
    /// games.
    /// </summary>
    private SceneObject AddGameList(List<Template> games)
    {
        var list = sheet.AddGroup("Games");
        rig.gamesCamHolders = [.. games.Select(game => game.View.Holder)];
        foreach (var game in games)
        {
            // The place counts within the game's own parent and not in the whole list, so
            // categories can reuse the same heights while MenuMarks shows one at a time. Index 2
            // gives 128 - 2 * 48 = 32.
            var y = FirstRowY - RowGap * game.Root.Transform.SiblingIndex;
            var row = list.AddBareButton(game.Entry.Title, null, new(0, y), new(InnerWidth, RowGap - 4));
            row.Owner.AddBadge("Number", $"{game.Entry.Number}", new(-82, 0), 34, Hue.Blue);
            row.Owner.AddLeftLabel("Title", game.Entry.Title, new(22, 0), 156);
            row.OnClick.Bind(rig, row.Transform, static (r, entry) => r.FocusOnOGameByIndexOfObject(entry));
        }
        return list;
    }
}
