using Morvelle.Bench;

if (VirtualDisplay.IsCalledFor)
    return VirtualDisplay.RunAgain();

// Whole processes come first, while this one is still idle. Playing comes next, so that the single frames timed after it
// run on warm code.
var startUp = StartUp.Measure();
var playSpeed = CoinPlay.RealTimeMultiple();
var shuffle = CoinPlay.WorstShuffleFrame();
var growth = CoinPlay.FlightGrowth();
var coins = CoinPicture.Measure();
var showcase = ShowcasePictures.Measure();

Print("idle_bytes_per_frame", Math.Max(coins.IdleBytes, showcase.IdleBytes));
Print("play_realtime_x", playSpeed);
Print("shuffle_worst_frame_share", shuffle / World.LongestFrame);
Print("growth_10x", growth);
Print("showcase_vs_alone", showcase.WorstRatio);
Print("draw_calls", coins.DrawCalls);
Print("frame_vs_clear", coins.Frame / coins.Clear);
Print("first_frame_vs_bare", startUp.CoinsRatio);
Print("showcase_first_frame_vs_bare", startUp.ShowcaseRatio);

Print("frame_ms", coins.Frame * 1000);
Print("clear_ms", coins.Clear * 1000);
Print("showcase_slowest_frame_ms", showcase.SlowestFrame * 1000);
Print("showcase_load_ms", showcase.Load * 1000);
Print("showcase_reload_ms", showcase.Reload * 1000);
Print("first_frame_ms", startUp.Coins * 1000);
Print("showcase_first_frame_ms", startUp.Showcase * 1000);
Print("bare_window_first_frame_ms", startUp.Bare * 1000);
return 0;

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
