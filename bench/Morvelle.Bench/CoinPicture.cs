using Content;

namespace Morvelle.Bench;

/// <summary>What the full coin board with its HUD costs in the window. Times are in seconds.</summary>
internal sealed record CoinPicture(double IdleBytes, int DrawCalls, double Frame, double Clear)
{
    private const int Runs = 15;
    private const int FramesPerRun = 15;

    public static CoinPicture Measure()
    {
        using var viewer = new Viewer(Game.Coins().ScreenSize);
        using var game = Boards.Full();
        var idleBytes = viewer.IdleBytes(game.Play);
        var (frame, clear) = Timing.Medians(
            Runs,
            () => Timing.Median(FramesPerRun, () => viewer.TimeFrame(game.Play)),
            () => Timing.Median(FramesPerRun, viewer.TimeClear));
        return new(idleBytes, viewer.DrawCalls, frame, clear);
    }
}
