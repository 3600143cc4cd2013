namespace Stage;

/// <summary>Plays one clip at a time on its object and the objects below it.</summary>
public sealed class ClipPlayer : Component
{
    private Playback? playback;

    /// <summary>The first is the default clip.</summary>
    public Clip[] Clips { get; set; } = [];

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => playback is { IsRunning: true };

    /// <summary>The name of the clip that is playing, if one is.</summary>
    public string? Playing => IsPlaying ? playback!.Clip.Name : null;

    /// <summary>
    /// Plays a clip from its start, or the default clip. An unknown name, or a player that is not running, plays nothing.
    /// </summary>
    public void Play(string? name = null)
    {
        if (!IsRunning || Find(name) is not { } clip)
            return;

        Stop();
        playback = new(this, clip);
        Owner.World.Animator.Add(playback);
        playback.Show(0);
    }

    public void Stop() => playback?.Stop();

    /// <summary>Stops, and poses the object as the clip begins.</summary>
    public void ShowFirstFrame(string? name = null)
    {
        Stop();
        if (Find(name) is { } clip)
            new Playback(this, clip).Show(0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Clip? Find(string? name) => Array.Find(Clips, clip => name is null || clip.Name == name);

    private sealed class Playback(ClipPlayer player, Clip clip) : IAnimation
    {
        private readonly Transform?[] targets = Array.ConvertAll(
            clip.Tracks, track => track.Path.Aggregate<string, Transform?>(player.Transform, (node, name) => node?.Child(name)));

        private float? shown;
        private float elapsed;
        private float eventsRaisedUpTo = -1;

        public Clip Clip => clip;

        public Entity Target => player;

        public bool IsRunning { get; private set; } = true;

        public void Advance(float seconds)
        {
            elapsed += seconds;
            var isAtEnd = elapsed >= clip.Length - Clock.Slack;
            var time = isAtEnd ? clip.Length : elapsed;
            IsRunning = !isAtEnd || clip.Loops;
            Show(time);
            RaiseEvents(time);
            if (isAtEnd)
                (elapsed, eventsRaisedUpTo) = (Math.Max(elapsed - clip.Length, 0), -1);
        }

        public void Stop()
        {
            if (!IsRunning)
                return;

            IsRunning = false;
            Show(clip.Length, additiveOnly: true);
        }

        public void Show(float time, bool additiveOnly = false)
        {
            var before = shown;
            shown = time;
            for (var i = 0; i < targets.Length; i++)
            {
                if (targets[i].IfAlive is { } target && (clip.Tracks[i].IsAdditive || !additiveOnly))
                    clip.Tracks[i].Show(target, before, time);
            }
        }

        private void RaiseEvents(float time)
        {
            foreach (var (at, raise) in clip.Events)
            {
                // An event may start another clip, which ends this one's say.
                if (at > eventsRaisedUpTo && at <= time && player.playback == this)
                    raise(player.Owner);
            }
            eventsRaisedUpTo = time;
        }
    }
}
