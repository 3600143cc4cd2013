/*
 * Builds the opening view entirely in its constructor: spinning tokens in the world, then a screen
 * with the title, the play button and a card of keys. The card holds two layers made from the same
 * Keys table, a blue legend of every key and an orange lesson over the taught ones. The properties
 * hand the finished parts to the caller; SideMenu, for one, takes the view and leads its home
 * button there.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Tutorials;

namespace Content.Showcase.Frame;

/// <summary>The view that belongs to no template: the title, a few toys, and the keys with their lesson.</summary>
internal sealed class Introduction
{
    private const float KeySize = 46;

    /// <summary>
    /// The rim stands at 0.14 and the dish inside it at 0.08, so the symbol that AddToken puts at
    /// 0.09 lies just above the dish.
    /// </summary>
    private static readonly Mesh Token = new MeshBuilder()
        .Lathe(28, new(0, -0.14f), new(0.7f, -0.14f, 0.07f), new(0.7f, 0.14f, 0.07f),
            new(0.56f, 0.14f, 0.03f), new(0.52f, 0.08f, Shade: 0.7f), new(0, 0.08f))
        .Build();

    /// <summary>
    /// Ends at scale zero, so a pressed orange key vanishes and uncovers the blue key of the legend
    /// at the same place.
    /// </summary>
    private static readonly Clip Pressed = new Clip("Pressed").Scale((0, 1), (0.1f, 1.3f), (0.3f, 0, Ease.InBack));

    /// <summary>
    /// X and Z in the world. A place's index also picks its colour from Paints.Pieces and its
    /// picture from Icons.Symbols, so both need at least as many entries as there are places here.
    /// </summary>
    private static readonly Vector2[] TokenPlaces =
    [
        new(-3.9f, 3.7f), new(-4.3f, 1.4f), new(-4.2f, -3.7f), new(-1.7f, -4.1f),
        new(7.4f, 3.5f), new(7.9f, 1), new(7.6f, -1.7f), new(6.1f, -3.9f),
    ];

    /// <summary>The keys of the lesson, by the letters that it knows them by; the others are only shown.</summary>
    private static readonly (char Letter, Vector2 At, Sprite? Arrow, bool IsTaught)[] Keys =
    [
        ('W', new(-215, 60), null, true), ('A', new(-265, 10), null, true),
        ('S', new(-215, 10), null, true), ('D', new(-165, 10), null, true),
        ('U', new(0, 60), Icons.ArrowUp, false), ('L', new(-50, 10), Icons.ArrowLeft, false),
        ('B', new(0, 10), Icons.ArrowDown, false), ('R', new(50, 10), Icons.ArrowRight, true),
        ('Q', new(190, 60), null, false), ('E', new(240, 60), null, false),
        ('F', new(190, 10), null, false), ('C', new(240, 10), null, false),
    ];

    public Introduction(SceneObject root)
    {
        root.Add(new BranchBounds { Radius = 12 });
        View = Viewpoint.AddTo(root, number: 0);
        View.Aim(pitch: 90);

        // Above the first category, so that the down arrow leads there.
        View.Focusable.categoryIndex = -1;
        foreach (var (index, place) in TokenPlaces.Index())
            AddToken(root, index, place);

        Canvas = root.AddScreen("Introduction Screen", ScreenOrder.Template);
        // Moved right of the middle, because the side menu covers the left of the screen.
        var page = Canvas.Owner.AddGroup("Page", new(126, 0));
        page.AddLabel("Title", Game.Title.ToUpperInvariant(), new(0, 236), 96, TextStyle.Gold);
        page.AddLabel("Subtitle", "Sixteen little puzzles", new(0, 158), 32, TextStyle.Title);
        PlayButton = page.AddButton("Play", "PLAY", new(0, -236), new(260, 88), Hue.Green, Icons.Play);

        var card = page.AddImage("Keys", Skins.Card, new(0, -28), new(680, 270)).Owner;
        AddLegend(card);
        // Added after the legend, so that its orange keys lie over the blue ones.
        Lesson = AddLesson(card);

        // The camera keeps its angle while the lesson runs, and every template needs its own.
        View.Focusable.OnLeft.BindActive(Lesson, false);
    }

    /// <summary>
    /// Its category index of -1 matches no tab, so MenuMarks lights none while this view is
    /// focused, but it raises the index to 0 for the list and so shows the first category's games.
    /// </summary>
    public Viewpoint View { get; }

    public Canvas Canvas { get; }

    public Button PlayButton { get; }

    public SceneObject Lesson { get; }

    /// <summary>
    /// Two objects share the work: the outer one spins about the upright axis and the inner one
    /// holds a fixed tilt, so the lean is carried round with the spin. Start angles step by 135
    /// degrees, and even and odd tokens turn opposite ways (70 and -50), so neighbours in the table
    /// don't move in step.
    /// </summary>
    private static void AddToken(SceneObject root, int index, Vector2 place)
    {
        var axis = root.AddChild("Token", new(place.X, 1, place.Y));
        axis.Transform.LocalRotation = Quaternion.Euler(0, 135 * index, 0);
        axis.Add(new RotateConstantly { isRotating = true, rotateAmount = new(0, index % 2 == 0 ? 70 : -50, 0) });

        var token = axis.AddChild("Tilt");
        token.Transform.LocalRotation = Quaternion.Euler(28, 0, 0);
        token.Add(new MeshRenderer(Token, Paints.Plastic(Paints.Pieces[index])));
        token.AddSymbol(new(0, 0.09f, 0), size: 0.7f).Sprite = Icons.Symbols[index];
    }

    private static void AddLegend(SceneObject card)
    {
        foreach (var (letter, at, arrow, _) in Keys)
            AddKey(card, letter, at, arrow, Hue.Blue);
        card.AddParagraph("Fly the camera,\nfaster with Shift", new(-215, -46), new(190, 50), 17);
        card.AddParagraph("Step through games\nand categories", new(0, -46), new(190, 50), 17);
        card.AddParagraph("Zoom in and out,\nfocus, 2D or 3D", new(215, -46), new(190, 50), 17);
    }

    /// <summary>
    /// Both arrays given to TutorialMovement come from the same filtered list, so each animation
    /// stands at the index of its letter: W, A, S, D, then R for the right arrow. Marking another
    /// key as taught in Keys extends both together.
    /// </summary>
    private static SceneObject AddLesson(SceneObject card)
    {
        var lesson = card.AddGroup("Lesson");
        var taught = Array.FindAll(Keys, static key => key.IsTaught);
        lesson.AddLabel("Prompt", "Try the orange keys!", new(0, -96), 21, TextStyle.Ink with { Color = Hue.Orange.Lip })
            .Owner.Add<Throb>();
        lesson.Add(new TutorialMovement
        {
            disableAfterSecondsPassed = 30,
            keyAnims = Array.ConvertAll(taught, key =>
                AddKey(lesson, key.Letter, key.At, key.Arrow, Hue.Orange).Add(new ClipPlayer { Clips = [Pressed] })),
            keysNeedToBePressed = [.. taught.Select(key => key.Letter)],
        });
        return lesson;
    }

    /// <summary>
    /// A key with an arrow shows only the picture; its letter then serves for the object's name
    /// and, if it is taught, for the lesson. The keys are 46 wide on a grid of 50, which leaves
    /// gaps of 4.
    /// </summary>
    private static SceneObject AddKey(SceneObject parent, char letter, Vector2 at, Sprite? arrow, Hue hue)
    {
        var key = parent.AddImage($"key {letter}", hue.Button, at, new(KeySize)).Owner;
        if (arrow is null)
            key.AddLabel("Letter", $"{letter}", new(0, 2), 21, hue.Text);
        else
            key.AddIcon(arrow, new(0, 2), 24);
        return key;
    }
}
