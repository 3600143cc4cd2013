/*
 * Sets up a small screw-sort scene for the tests: bays, containers that arrive, a shared holder
 * and cubes with screws. A test calls Open, whose edit callback adds cubes and sets planner flags
 * while the scene is being built, and then plays the returned game. The constructor creates the
 * scene objects and links the planner to the queue of containers and to the model. AddCube appends
 * to Cubes and Screws in step, and Bays and Layout read the state back as colour letters.
 */
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Puzzles.ScrewSort;
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Tests;

/// <summary>A bare screw sort: two bays, a shared holder of two holes, and cubes with a row of slots.</summary>
internal sealed class ScrewBench
{
    /// <summary>
    /// Both clips raise their event after this time, so taking a screw out and putting it in cost
    /// 0.2 s each, apart from its flight. The moments at which the tests tap depend on it.
    /// </summary>
    private const float ClipSeconds = 0.2f;

    /// <summary>
    /// Three holes make a container full with three screws, while the shared holder gets only two.
    /// </summary>
    private static readonly ObjectTemplate Container = new("Container", static container =>
    {
        AddColor(container);
        AddHoles(container, 3);
    });

    /// <summary>
    /// This adds to the scene before the constructor's body runs, so a bench must be created while
    /// a scene is being built, as Open does.
    /// </summary>
    private readonly SceneObject root = Scene.Add("Poldrake");
    private readonly SceneObject model;

    /// <param name="containers">Colour letters, in order of arrival.</param>
    public ScrewBench(string containers)
    {
        Scene.Add("Camera").Add(new Camera { Size = 10 }).Aim(default, pitch: 0);
        root.Add<ShowcaseParent>();
        Level = root.Add<LevelManager>();
        Collected = root.Add(new CollectedStacksCounter { collectionType = CollectedStacksCounter.CollectionType.Piece });
        Left = root.Add<ScrewsLeftCounter>();
        model = root.AddChild("Model").Add<DragRotate>().Owner;

        var bays = root.AddChild("Bays", new(0, 8, 0));
        bays.AddChild("Left");
        bays.AddChild("Right", new(4, 0, 0));
        Queue = root.AddChild("Containers").Add(new ContainersManager
        {
            containersHolderFinalPositions = bays.Transform,
            movementOfContainerStartsFromHere = root.AddChild("Start", new(-8, 8, 0)).Transform,
            nonColoredHoles = AddHoles(root.AddChild("NonColoredHolesHolder", new(0, 6, 0)), 2),
        });
        // The list is handed over in reverse because its last entry arrives first: "RGB" becomes
        // B, G, R, and the R container comes to a bay before the others.
        Planner = root.Add(new LevelManagerPoldrake
        {
            updateContainers = true,
            containerCount = containers.Length,
            containerHolder = Queue.Transform,
            containerPrefab = Container,
            stackColorsList = [.. containers.Reverse().Select(ColorOf)],
            bigCubesHolder = model.Transform,
            overlapBoxSize = new(0.6f),
        });
    }

    public LevelManager Level { get; }

    public CollectedStacksCounter Collected { get; }

    public ScrewsLeftCounter Left { get; }

    public ContainersManager Queue { get; }

    public LevelManagerPoldrake Planner { get; }

    public List<CubeWithScrews> Cubes { get; } = [];

    /// <summary>One for each slot of each cube, whether the slot is in use or not.</summary>
    public List<ScrewForPoldrake> Screws { get; } = [];

    /// <summary>The letters of the containers that have arrived, from the left.</summary>
    public string Bays => string.Concat(
        Queue.containersHolderFinalPositions.AllBelow<ContainerHolesHolder>().Select(box => LetterOf(box.stackColor)));

    /// <summary>Each cube's active slots as letters, with a dot for the others.</summary>
    public string[] Layout =>
    [
        .. Cubes.Select(cube => string.Concat(
            cube.Transform.Children.Select(slot => slot.Owner.IsActive ? LetterOf(cube.GetColorOfScrew(slot)) : '.'))),
    ];

    /// <summary>Builds a bench, and lets <paramref name="edit"/> work on it at edit time.</summary>
    public static Playtest Open(string containers, out ScrewBench bench, Action<ScrewBench> edit)
    {
        // A lambda cannot capture an out parameter, so the bench goes through a local, which is
        // set by the time Playtest.Of returns.
        ScrewBench? built = null;
        var game = Playtest.Of(() => edit(built = new(containers)));
        bench = built!;
        return game;
    }

    /// <summary>
    /// Runs the edit-time step on the whole bench, so that a test can set planner flags several
    /// times and have them carried out in between.
    /// </summary>
    public void Validate() => EditTime.Apply(root);

    /// <param name="slots">A colour letter for each screw and a dot for each empty slot; they lie one unit apart.</param>
    public ScrewBench AddCube(string slots, Vector2? at = null)
    {
        // Without a position the cubes stand below one another, two units apart: the third is at y
        // = -4. Tests that need overlapping screws pass their own.
        var cube = model.AddChild("BigCube", new(at ?? new(-3, -2 * Cubes.Count), 0));
        cube.Add(new BoxCollider { Size = new(0.5f) });
        cube.Add(new RigidBody { IsKinematic = true });
        // An empty slot gets a screw object as well, so an index into Screws counts the dots.
        // After "R.RR" and "G", Screws[3] is the last R and Screws[4] the G.
        for (var i = 0; i < slots.Length; i++)
            Screws.Add(AddScrew(cube.AddChild("Slot", new(i, 0, -1)).AddChild("Screw")));

        // The two lists must be as long as the row of slots. A dot is no colour letter, so it
        // takes the colour of B, which does not show because its entry in screws is false.
        Cubes.Add(cube.Add(new CubeWithScrews
        {
            screws = [.. slots.Select(static slot => slot != '.')],
            StackColorsListOfScrews = [.. slots.Replace('.', 'B').Select(ColorOf)],
            stackColorsScriptableObject = PieceColors.Palette,
        }));
        // Brings the slots into line with the flags and colours, which Layout then reads from the
        // objects. It comes last because it needs the slots and both lists.
        Cubes[^1].UpdateScrews();
        return this;
    }

    private static StackColor ColorOf(char letter) => (StackColor)PieceColors.IndexOf(letter);

    private static char LetterOf(StackColor color) => PieceColors.Letters[(int)color];

    private static void AddColor(SceneObject piece)
    {
        piece.Add(new MeshRenderer { Material = new("Paint", PieceColors.Palette.colors[^1]) });
        piece.Add(new ColorManager { stackColors = PieceColors.Palette });
    }

    /// <summary>
    /// The holes are made before the component that manages them, so it finds its children in place
    /// when it is added.
    /// </summary>
    private static ContainerHolesHolder AddHoles(SceneObject holder, int count)
    {
        for (var i = 0; i < count; i++)
            holder.AddChild("HolePrefab", new(i, 0, 0));
        return holder.Add(new ContainerHolesHolder { stackColorsScriptableObject = PieceColors.Palette });
    }

    /// <summary>
    /// The clips stand in for no motion, only for time: their events call OnUnscrewed and
    /// OnScrewedIn, which carry the screw to its next step. Their names must equal the two
    /// animation names given to the screw.
    /// </summary>
    private static ScrewForPoldrake AddScrew(SceneObject screw)
    {
        AddColor(screw);
        screw.Add(new SphereCollider { Radius = 0.3f });
        screw.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip("Out").Event<ScrewForPoldrake>(ClipSeconds, static s => s.OnUnscrewed()),
                new Clip("In").Event<ScrewForPoldrake>(ClipSeconds, static s => s.OnScrewedIn()),
            ],
        });
        return screw.Add(new ScrewForPoldrake { unscrewAnimName = "Out", screwInAnimName = "In" });
    }
}
