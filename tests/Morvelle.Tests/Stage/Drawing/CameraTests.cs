/*
 * Checks how the camera converts between world and screen, with a tilted and turned view so that
 * no axis lines up by chance.
 */
namespace Morvelle.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 Target = new(3, 1, -2);

    private readonly Playtest game =
        Playtest.Of(() => Scene.Add("Camera").Add(new Camera { Size = 8 }).Aim(Target, pitch: 57, yaw: 20));

    private static Camera Camera => Camera.Main!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_projections_agree_at_the_focus_and_convert_both_ways(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        // The screen is 540 by 960 and Size is half the height seen, so a unit is 60 pixels: (270
        // + 2 * 60, 480 + 4 * 60) = (390, 720).
        var atFocus = Target + Camera.Transform.Right * 2 + Camera.Transform.Up * 4;
        Assert.InRange(Vector2.Distance(new(390, 720), Camera.WorldToScreen(atFocus)), 0, 0.01f);

        var elsewhere = new Vector3(1, 6, 0);
        var (pixel, depth) = (Camera.WorldToScreen(elsewhere), Camera.View.DepthOf(elsewhere));
        var ray = Camera.ScreenRay(pixel);
        Assert.InRange(Vector3.Distance(elsewhere, Camera.ScreenToWorld(pixel, depth)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(elsewhere, ray.At(Vector3.Distance(ray.Origin, elsewhere))), 0, 0.001f);
    }

    /// <summary>
    /// At height 1000 a unit is 62.5 pixels, so 4 units are 250 from the middle. A width of 250 has
    /// half the least aspect, so the view widens to 31.25 pixels a unit: 125 + 125 = 250, just at
    /// the edge.
    /// </summary>
    [Theory]
    [InlineData(250, 1000, 250)]
    [InlineData(500, 1000, 500)]
    [InlineData(2000, 1000, 1250)]
    public void A_narrow_screen_cuts_nothing_off_the_sides(int width, int height, float rightEdge)
    {
        game.World.ScreenSize = new(width, height);
        Camera.MinAspect = 0.5f;

        Assert.Equal(rightEdge, Camera.WorldToScreen(Target + Camera.Transform.Right * 4).X, tolerance: 0.01f);
    }
}
