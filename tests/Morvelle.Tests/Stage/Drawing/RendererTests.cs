namespace Morvelle.Tests;

public sealed class RendererTests
{
    [Fact]
    public void Everything_can_be_drawn()
    {
        using var game = Playtest.Of(Sampler.Build);
        game.Seconds(0.3f).Screenshot("sampler");
    }
}
