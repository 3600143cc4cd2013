/*
 * Steps small scenes with a DrawList as the picture and inspects what was put in it, so nothing
 * has to be rendered. Meshes arrive as batches of instances, and text, particles and trails as
 * quads in the list of their layer. Each step fills the list anew, which lets a test compare one
 * moment with a later one.
 */
namespace Morvelle.Tests;

public sealed class DrawListTests
{
    private readonly DrawList list = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_seen_of_one_mesh_is_one_batch_nearest_first(bool isOrthographic)
    {
        using var game = EmptyScene(isOrthographic);
        Cube(new(0, 0, 3));
        Cube(new(0, 0, 1)).Color = Color.Black;
        Cube(new(3.2f, 0, 2)); // its centre is out of view, its side is not
        Cube(new(9, 0, 0)).Owner.Add(new Text3D { Text = "far" });
        Cube(new(0, 0, -40));
        Cube(Vector3.Zero).Enabled = false;
        Cube(Vector3.Zero).Owner.IsActive = false;
        Cube(Vector3.Zero).Material = null;

        game.World.Step(picture: list);

        // Of the eight cubes, two are out of view, one is disabled, one has an inactive owner and
        // one has no material. The other three share a mesh and so a batch.
        var instances = Assert.Single(list.Meshes.Batches.ToArray()).Instances.ToArray();
        Assert.Equal(
            [(1, Color.Black), (2, Color.White), (3, Color.White)],
            instances.Select(i => (i.Matrix.Translation.Z, i.Color)));
        // The text on the cube at x = 9 is left out along with it.
        Assert.Equal(0, list.World.Quads.Length);
    }

    [Fact]
    public void Recolouring_touches_neither_a_shared_list_of_materials_nor_a_clone()
    {
        using var game = EmptyScene();
        Material?[] shared = [new("Body", Color.White), new("Rim", Color.White)];
        var original = Scene.Add("Piece").Add(new MeshRenderer(Mesh.Cube, shared));
        var clone = original.Owner.Clone(null).FindBelow<MeshRenderer>()!;

        // The renderer was given the shared array itself and the clone was made from the renderer,
        // so writing into either's material would show in the others.
        original.SetColor(1, Color.Black);

        Assert.Equal(Color.Black, original.Materials[1]!.Color);
        Assert.All([.. shared, .. clone.Materials], (Material? material) => Assert.Equal(Color.White, material!.Color));
    }

    [Fact]
    public void A_picture_of_a_busy_scene_allocates_nothing()
    {
        using var game = Playtest.Of(Sampler.Build);
        // The first pictures may allocate while buffers grow and things are made on first use.
        // Only the capture is measured afterwards, not the step.
        game.World.Step(picture: list);
        game.World.Step(picture: list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Capture();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Bursts_and_trails_end_by_themselves_and_streams_do_not()
    {
        using var game = EmptyScene();
        var spark = Scene.Add("Spark");
        spark.Add(new Particles { Count = 5, Lifetime = 0.5f, Speed = 1 });
        spark.Add(new Trail());
        Scene.Add("Stream").Add(new Particles { Count = 4, Loops = true, Speed = 1, Variety = 0, Layer = DrawLayer.OnTop });

        // The trail needs an earlier position: the jump to x = 1 then gives it one quad, next to
        // the five particles.
        game.Frames(2);
        spark.Transform.Position = Vector3.UnitX;
        game.World.Step(picture: list);
        Assert.Equal(5 + 1, list[DrawLayer.Effects].Quads.Length);

        // Three seconds outlast the burst's 0.5 s and the trail, while the stream still has its 4
        // particles.
        game.Seconds(3).World.Step(picture: list);
        Assert.Equal((0, 4), (list[DrawLayer.Effects].Quads.Length, list[DrawLayer.OnTop].Quads.Length));
    }

    /// <summary>
    /// The five words take one line unwrapped and 2 + 2 + 1 when only the width binds. A height of
    /// 2 shrinks the text until three words fit in a line, which gives 3 + 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 3)]
    [InlineData(true, 2, 2)]
    public void A_long_text_is_wrapped_and_shrunk_into_its_box(bool wraps, float height, int lines)
    {
        using var game = EmptyScene();
        var text = Scene.Add("Text")
            .Add(new Text3D { Text = "aaaa aaaa aaaa aaaa aaaa", Wraps = wraps, Box = new(5.5f, height) });

        game.World.Step(picture: list);

        // All letters are the same, so the quads of one line share their height and distinct
        // heights count the lines.
        Assert.Equal(lines, list.World.Quads.ToArray().DistinctBy(quad => quad.Origin.Y).Count());
        Assert.InRange(text.Measure(text.Box).X, 4.5f, 5.501f);
        Assert.InRange(text.Measure(text.Box).Y, 0, height > 0 ? height + 0.001f : 4);
    }

    private static Playtest EmptyScene(bool isOrthographic = true) =>
        Playtest.Of(() => Scene.Add("Camera").Add(new Camera { IsOrthographic = isOrthographic }).Aim(Vector3.Zero, pitch: 0));

    private static MeshRenderer Cube(Vector3 position) => Scene.Add("Cube", position).Add(new MeshRenderer(Mesh.Cube));
}
