/*
 * Lays out the introduction and the templates in one scene, with a camera rig that starts on one
 * of their views. Build makes the shell, the sound player and the camera first, then the
 * introduction and a row for each category through AddCategory. The menu and the starting view
 * follow, since both need the finished templates. BuildAlone repeats the shell and camera steps
 * for a single entry.
 */
using CoinGame;
using Content.Showcase.Frame;
using Content.Showcase.Kit;
using Content.Sounds;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Content.Showcase;

/// <summary>The introduction and the sixteen templates, side by side: one row for each category.</summary>
public static class ShowcaseScene
{
    // Play compares positions to a hundred-thousandth, which floats can do only within about 128 units of the origin.
    private const float ColumnGap = 32;
    private const float RowGap = 56;
    /// <summary>
    /// Centres eight columns on the origin: the first stands at -3.5 * 32 = -112 and the eighth at
    /// 112, both within the limit of 128.
    /// </summary>
    private const float FirstColumn = -3.5f * ColumnGap;
    /// <summary>
    /// Rows run towards negative z: the introduction at 56 + 56 = 112, then the categories at 56,
    /// 0, -56 and so on.
    /// </summary>
    private const float FirstRow = RowGap;

    /// <param name="firstTemplate">The template to start on, from 1; null for the introduction. A reload stays put.</param>
    public static void Build(int? firstTemplate)
    {
        var shell = Scene.Add("Shell");
        ShellParts.AddTo(shell);
        var player = shell.Add(new AudioManager
        {
            soundEffectSource = shell.AddChild("Sound Effects"),
            soundEffects = [SoundEffects.Click],
        });
        var rig = AddCamera();

        var views = Scene.Add("Views");
        var introduction = new Introduction(views.AddChild("Introduction", new(FirstColumn, 0, FirstRow + RowGap)));
        // ToList builds every template here and now; left lazy, the search for views below would
        // find none of them.
        var games = Catalogue.Categories.SelectMany((category, row) => AddCategory(views, category, row)).ToList();
        foreach (var view in views.AllBelow<FocusableObject>())
            view.parentOfHolderOfOtherFocusableObjects = views.Transform;

        var menu = new SideMenu(rig, introduction.View, Catalogue.Categories, games);
        foreach (var canvas in (ReadOnlySpan<Canvas>)[menu.Canvas, introduction.Canvas])
            canvas.OnControlUsed.Bind(player, static p => p.PlaySoundEffect(SoundEffects.Click.Name));
        introduction.PlayButton.OnClick.Bind(rig, static r => r.FocusOnNextView());

        // The number last shown wins over the argument, which is how a reload stays put.
        var wanted = Viewpoint.LastShownNumber ?? firstTemplate;
        // A null or unknown number matches no template, and so falls back to the introduction.
        var start = games.Find(game => game.Entry.Number == wanted)?.View ?? introduction.View;
        start.StartWith(rig);
        introduction.Lesson.IsActive = start == introduction.View;
    }

    /// <summary>One template and the camera on it, without the menu.</summary>
    internal static void BuildAlone(CatalogueEntry entry)
    {
        ShellParts.AddTo(Scene.Add("Shell"));
        var rig = AddCamera();
        var template = new Template(Scene.Add(entry.RootName), entry);
        entry.Build(template);
        template.View.StartWith(rig);
    }

    private static MainCameraController AddCamera()
    {
        var rig = Scene.Add("Camera");
        rig.Add(new Camera { MinAspect = Theme.Landscape.X / Theme.Landscape.Y });
        return rig.Add(new MainCameraController { movementSpeed = 24, movementSpeedFast = 48 });
    }

    private static List<Template> AddCategory(SceneObject views, Category category, int row)
    {
        var holder = views.AddChild(category.Name, new(FirstColumn, 0, FirstRow - row * RowGap));
        return [.. Catalogue.Templates.Where(category.Holds).Select(AddTemplate)];

        Template AddTemplate(CatalogueEntry entry)
        {
            // Columns count from the category's first number: the third template of a category
            // stands at 2 * 32 = 64 from its holder.
            var template = new Template(
                holder.AddChild(entry.RootName, new((entry.Number - category.First) * ColumnGap, 0, 0)), entry);
            template.View.Focusable.categoryIndex = row;
            entry.Build(template);
            // Follows entry.Build, because that is where a template gets its levels.
            template.ForgetUnknownLevel();
            return template;
        }
    }
}
