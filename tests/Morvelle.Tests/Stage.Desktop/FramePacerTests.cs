/*
 * Feeds FramePacer made-up clock readings, so that ten seconds of play are checked without
 * waiting. TakeFrames turns the time since the last picture into a count of short game frames, and
 * TakeRest says how long to pause to keep a picture rate.
 */
using Stage.Desktop;

namespace Morvelle.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 5 pictures a second, 200 ms pass between pictures but only 6 frames of 1/60 s are played,
    /// so 10 real seconds give 5 of play.
    /// </summary>
    [Theory]
    [InlineData(144, 1, 10)]
    [InlineData(60, 1, 10)]
    [InlineData(50, 2, 10)]
    [InlineData(20, 3, 10)]
    [InlineData(5, 6, 5)] // too slow to keep up: the game slows down
    public void Game_time_follows_real_time_in_short_frames(int picturesPerSecond, int mostFrames, double played)
    {
        var pacer = new FramePacer(start: 0);

        // Odd pictures come 2 ms late, so the intervals are uneven.
        var pictures = Enumerable.Range(1, 10 * picturesPerSecond)
            .Select(picture => pacer.TakeFrames((double)picture / picturesPerSecond + picture % 2 * 0.002))
            .ToList();

        Assert.Equal(played, pictures.Sum(frames => frames.Count * (double)frames.Seconds), 0.02);
        Assert.Equal(mostFrames, pictures.Max(frames => frames.Count));
        Assert.All(pictures, frames => Assert.InRange(frames.Seconds, 0, World.LongestFrame));
    }

    [Fact]
    public void Pictures_keep_to_the_rate_and_a_stall_is_not_made_up_for_with_a_burst()
    {
        var pacer = new FramePacer(start: 0);
        var now = 5.0;

        // The pacer last knew time 0, so it starts 5 s behind. The 61 pictures span 60 intervals,
        // one second; a burst without rests would end near 5.18.
        for (var picture = 0; picture <= 60; picture++)
        {
            now += 0.003;
            now += pacer.TakeRest(now, picturesPerSecond: 60);
        }

        Assert.Equal(6, now, 0.01);
    }
}
