/*
 * Takes every measurement of the coin game and the showcase first and only then prints them, one
 * name and value per line, so a measurement that throws leaves no figures. Where a virtual display
 * is called for, a child process does all this and its exit code is returned.
 */
using Morvelle.Bench;

if (VirtualDisplay.IsCalledFor)
    return VirtualDisplay.RunAgain();

// Playing comes first, so that the single frames timed after it run on warm code.
var playSpeed = CoinPlay.RealTimeMultiple();
var shuffle = CoinPlay.WorstShuffleFrame();
var growth = CoinPlay.FlightGrowth();
var coins = CoinPicture.Measure();
var showcase = ShowcasePictures.Measure();

Print("idle_bytes_per_frame", Math.Max(coins.IdleBytes, showcase.IdleBytes));
Print("play_realtime_x", playSpeed);
// At 1 the slowest frame took exactly World.LongestFrame; at 0.5, half of it.
Print("shuffle_worst_frame_share", shuffle / World.LongestFrame);
Print("growth_10x", growth);
Print("showcase_vs_alone", showcase.WorstRatio);
Print("draw_calls", coins.DrawCalls);
Print("frame_vs_clear", coins.Frame / coins.Clear);

Print("frame_ms", coins.Frame * 1000);
Print("clear_ms", coins.Clear * 1000);
Print("showcase_slowest_frame_ms", showcase.SlowestFrame * 1000);
Print("showcase_load_ms", showcase.Load * 1000);
Print("showcase_reload_ms", showcase.Reload * 1000);
return 0;

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
