/*
 * Checks how scenes are built, searched, cloned, changed and drawn. Most tests start an empty game
 * and add objects while it runs; those about building pass a build action of their own, which has
 * finished by the time the game is returned. Probe serves as the component to find, clone or
 * listen to.
 */
namespace Morvelle.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Objects_are_built_in_full_and_all_created_before_any_is_enabled()
    {
        List<string> notes = [];
        using var game = Playtest.Of(() =>
        {
            // The note must be set in the initializer, before Add, or the first notifications
            // could go to the default one and be lost.
            Scene.Add("A").Add(new Probe { note = what => notes.Add($"A {what}") });
            Scene.Add("B").Add(new Probe { note = what => notes.Add($"B {what}") });
            notes.Add($"built, playing: {Application.IsPlaying}");
        });

        Assert.Equal(["built, playing: False", "A created", "B created", "A enabled", "B enabled"], notes);
    }

    [Fact]
    public void Searches_go_depth_first_skip_inactive_branches_and_allocate_nothing()
    {
        using var game = Playtest.Of(() => { });
        var root = Scene.Add("root");
        var a = root.AddChild("a").Add<Probe>().Owner;
        var off = root.AddChild("off").Add<Probe>().Owner;
        off.AddChild("hidden").Add<Probe>();
        off.IsActive = false;
        // b is added last but moved to the front, and late comes from outside to below an object
        // without a Probe. The results must therefore follow the order of siblings, not of
        // creation, and pass through objects that don't match.
        root.AddChild("b").Add<Probe>().Transform.SetSiblingIndex(0);
        Scene.Add("late").Add<Probe>().Transform.SetParent(a.AddChild("bare").Transform);

        Assert.Equal(["b", "a", "late"], root.AllBelow<Probe>().Select(probe => probe.Name));
        Assert.Equal(
            ["b", "a", "late", "off", "hidden"], root.AllBelow<Probe>(includeInactive: true).Select(probe => probe.Name));

        // Counting once beforehand gets one-time allocations out of the way before the measured
        // run.
        Assert.Equal(3, root.AllBelow<Probe>().Count());
        var before = GC.GetAllocatedBytesForCurrentThread();
        root.AllBelow<Probe>().Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Searching twice must still give one warning per miss, and the search with needed: false
    /// none. Line breaks become bars so that the expected text is the same on every platform.
    /// </summary>
    [Theory]
    [InlineData(true, "warning: root/a finds no Camera above it|warning: root finds no Camera below it")]
    [InlineData(false, "")]
    public void Only_a_development_run_tells_of_a_needed_part_that_a_search_misses_and_once(bool isDevelopmentRun, string told)
    {
        var log = new StringWriter();
        using var game = new Playtest(new()
        {
            Scenes = [new("Fixture", () => { })],
            IsDevelopmentRun = isDevelopmentRun,
            LogOutput = log,
        });
        var root = Scene.Add("root");
        var a = root.AddChild("a").Add<Probe>();

        for (var search = 0; search < 2; search++)
            _ = (a.FindAbove<Camera>(), root.FindBelow<Camera>(), a.FindAbove<Camera>(needed: false));
        // Both directions begin with the object itself, so a finds its own Probe when looking up.
        Assert.Equal((a, a), (a.FindAbove<Probe>(), root.FindBelow<Probe>()));

        Assert.Equal(told, log.ToString().ReplaceLineEndings("|").TrimEnd('|'));
    }

    [Fact]
    public void A_new_parent_leaves_the_world_pose_as_it_was()
    {
        using var game = Playtest.Of(() => { });
        var parent = Scene.Add("Parent", new(1, 2, 3)).Transform;
        (parent.LocalRotation, parent.LocalScale) = (Quaternion.Euler(0, 90, 0), new(2));
        var child = Scene.Add("Child", new(5, 2, 3)).Transform;
        child.Rotation = Quaternion.Euler(-30, 10, 200);

        child.SetParent(parent);

        // The child is (4, 0, 0) away from the parent. Undoing the turn of 90 degrees and the
        // scale of 2 gives (0, 0, 2).
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(330, 10, 200), child.Rotation.EulerAngles), 1e-2f);
        Assert.Equal(0, Vector3.Distance(Vector3.One, child.WorldScale), 1e-4f);
    }

    [Fact]
    public void A_clone_refers_and_binds_to_itself_inside_the_branch_and_to_the_original_outside()
    {
        using var game = Playtest.Of(() => { });
        var outsider = Scene.Add("Outsider").Add<Probe>();
        var original = Scene.Add("Original").Add<Probe>();
        var part = original.Owner.AddChild("Part").Add<Probe>();
        (original.target, original.friends, original.taken) = (part.Transform, [part.Owner, outsider.Owner], [part.Transform]);
        // The lambdas are static and get their objects as arguments, which is what lets a clone
        // swap them. The cloned part is poked twice, by the first and second binding, and the
        // outsider once, by the third.
        original.OnPoked
            .Bind(part, static p => p.Poke())
            .Bind(outsider, part, static (_, p) => p.Poke())
            .Bind(outsider, static p => p.Poke());

        var clone = original.Owner.Clone(null).Require<Probe>();
        clone.OnPoked.Raise();

        var clonedPart = clone.Transform.Children[0].Require<Probe>();
        Assert.Equal((0, 2, 1), (part.pokes, clonedPart.pokes, outsider.pokes));
        Assert.Same(clonedPart.Transform, clone.target);
        Assert.Equal([clonedPart.Owner, outsider.Owner], clone.friends);
        Assert.Same(clonedPart.Transform, Assert.Single(clone.taken));
        // This lambda captures outsider instead of being handed it, and Bind refuses that.
        Assert.Throws<ArgumentException>(() => original.OnPoked.Bind(part, _ => outsider.Poke()));
    }

    [Fact]
    public void A_scene_change_destroys_all_but_what_outlives_it_and_class_wide_references_follow()
    {
        var (lasting, passing) = (new Slot<Probe?>(), new Slot<Probe?>());
        void First()
        {
            // The slots are filled while the first scene is built. After the change, the one whose
            // object went with the scene must read null, while the other still holds a running
            // component.
            lasting.Value = Scene.Add("Lasting").Add<Probe>();
            lasting.Value.Owner.OutlivesScene = true;
            passing.Value = Scene.Add("Passing").Add<Probe>();
        }
        using var game = new Playtest(new() { Scenes = [new("First", First), new("Second", () => Scene.Add("New"))] });

        // The test steps a frame before looking, so that the new scene is in place.
        Scene.Load("Second");
        game.Frames();

        Assert.Equal(["Lasting", "New"], Scene.Roots.Select(root => root.Name));
        Assert.True(lasting.Value?.IsRunning);
        Assert.Null(passing.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_that_cannot_be_drawn_is_reported_and_the_rest_of_the_canvas_is_shown(bool bakedAhead)
    {
        static void Build()
        {
            var canvas = Scene.Add("Canvas").Add<Canvas>().Owner;
            canvas.AddChild("Huge").Add(new Image { Sprite = Sprite.Of(Shape.Circle(100)) });
            canvas.AddChild("Plain").Add(new Image { Sprite = Sprite.Solid });
        }
        var errors = new StringWriter();
        using var world = new World(new() { Scenes = [new("Fixture", Build)], Errors = errors });
        var picture = new DrawList();

        // Shapes are either prepared before the step or during it. Both ways must give exactly one
        // fault, not one per attempt, and leave the single quad of the plain image.
        if (bakedAhead)
            world.BakeShapesAhead(CancellationToken.None);
        world.Step(picture: picture);

        Assert.Equal((1, 1), (world.Faults.Count, picture.Screen.Quads.Length));
        Assert.StartsWith("Image on Canvas/Huge", errors.ToString());
    }

    [Fact]
    public void Edit_time_draws_the_same_numbers_whatever_the_seed_of_the_game()
    {
        // The value is drawn inside the build action, before play starts. Draws made there don't
        // depend on the seed, unlike those made once the game runs.
        float Drawn(int seed)
        {
            var value = 0f;
            using var game = Playtest.Of(() => value = Rng.Value, seed);
            return value;
        }

        Assert.Equal(Drawn(1), Drawn(2));
    }
}
