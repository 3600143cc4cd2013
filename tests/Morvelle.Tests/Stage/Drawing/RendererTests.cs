/*
 * Renders scenes to pictures and compares single pixels with colours worked out beforehand, within
 * a tolerance. The first two tests draw in this process through Snapshot; the last starts the demo
 * program twice, because it is about what a process drew earlier. Pixel y counts upwards from the
 * bottom.
 */
using Stage.Desktop;

namespace Morvelle.Tests;

public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [SnapshotFact]
    public void Meshes_are_drawn_where_the_camera_says_and_hide_what_is_behind_them()
    {
        using var game = Playtest.Of(Sampler.Build);
        game.Seconds(0.3f).Screenshot("sampler");
        var picture = Snapshot.Of(game.World);
        var coins = Scene.Roots.Single(root => root.Name == "Stack 0").AllBelow<MeshRenderer>().ToList();

        AssertNear(coins[^1].Color, At(coins[^1], new(0.27f, 0.06f, 0)), tolerance: 0.2f);
        AssertNear(Color.White, At(coins[^1], new(0.08f, 0.065f, 0)));
        // The spot that shows white on the last coin shows a coin's colour on the first, whose
        // face is hidden by the coins on it. The tolerance is wide because the light falls
        // differently there.
        AssertNear(coins[0].Color, At(coins[0], new(0.08f, 0.065f, 0)), tolerance: 0.45f);
        AssertNear(Backdrop.Sunset.Top, picture[2, 957], tolerance: 0.06f);

        // Takes a point in the coin's own space to the pixel where the camera shows it, so the
        // checks hold wherever the stack stands.
        Color At(MeshRenderer coin, Vector3 point)
        {
            var pixel = Camera.Main!.WorldToScreen(coin.Transform.ToWorld(point));
            return picture[(int)pixel.X, (int)pixel.Y];
        }
    }

    [SnapshotFact]
    public void Sprites_are_painted_in_order_with_their_outline_tint_fill_and_picture()
    {
        // Rows run from the top down, so red is the upper half.
        var redOverBlue = new Picture(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        using var game = Playtest.Of(() =>
        {
            Show(new(new BoxLayer(0, Color.Black) { Outline = 5, OutlineColor = Green }), 100, 200);
            Show(Sprite.Of(redOverBlue), 40, 40);
            Show(Sprite.Of(Shape.Circle(1) - Shape.Circle(0.6f)), 100, 100).Color = Green;
            Show(Sprite.Pill, 160, 40).Fill = 0.25f;
        });

        var picture = Snapshot.Of(game.World);

        // The box spans 0 to 200 with an outline of 5, so 2 is green and 8 black. The picture
        // spans 20 to 60 and changes colour at 40. At x = 140 the ring is met at 0.8 of its
        // radius, and its middle is a hole. The pill spans 140 to 180, and a quarter of it ends at
        // 150.
        foreach (var (x, y, expected) in new[]
        {
            (102, 2, Green), (102, 8, Color.Black),
            (40, 57, Red), (40, 23, Blue),
            (140, 100, Green), (100, 100, Color.Black),
            (146, 160, Color.White), (154, 160, Color.Black),
        })
        {
            AssertNear(expected, picture[x, y]);
        }
    }

    [SnapshotFact]
    public void Small_figures_look_the_same_whatever_the_process_drew_before_them()
    {
        // Only a fresh process says where in the atlas its figures go.
        using var data = new TempFolder();
        Picture Draw(string name, params string[] templatesFirst)
        {
            using var run = ChildProcess.Program(["picture", data[$"{name}.png"], .. templatesFirst], assembly: Demo.Assembly);
            Assert.Equal(0, run.WaitForExit());
            return Picture.Decode(File.ReadAllBytes(data[$"{name}.png"]))!;
        }

        // The second process draws two templates first, so its figures land elsewhere in the
        // atlas.
        var (alone, afterOthers) = (Draw("alone"), Draw("after others", "1", "14"));

        // Compared exactly, as even a slight difference would mean that the place in the atlas
        // shows.
        var differing =
            from x in Enumerable.Range(0, alone.Width)
            from y in Enumerable.Range(0, alone.Height)
            where alone[x, y] != afterOthers[x, y]
            select (x, y);
        Assert.Empty(differing);
    }

    /// <summary>
    /// On the screen layer position and size are in pixels, and sprites added later are painted
    /// over earlier ones.
    /// </summary>
    private static SpriteRenderer Show(Sprite sprite, float at, float size) =>
        Scene.Add("Sprite", new(at, at, 0))
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), Layer = DrawLayer.Screen });

    /// <summary>
    /// The distance covers all four channels together; 0.02 is about 5 steps of 255 in a single
    /// one.
    /// </summary>
    private static void AssertNear(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Expected {expected}, saw {actual}.");
}
