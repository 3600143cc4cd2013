/*
 * Advances each running animation once per call, isolating failures so that one that throws is
 * stopped and reported while the rest carry on.
 */
namespace Stage;

/// <summary>Moves a world's tweens and clips on, in the order they were started.</summary>
internal sealed class Animator
{
    private readonly List<IAnimation> running = [];

    public void Add(IAnimation animation) => running.Add(animation);

    public void Advance(float seconds)
    {
        // The count is fixed beforehand, so an animation added during the loop first advances on
        // the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var animation = running[i];
            try
            {
                if (animation.IsRunning)
                    animation.Advance(seconds);
            }
            catch (Exception exception)
            {
                animation.Stop();
                animation.Target.Owner.World.Faults.Report(animation.Target, exception);
            }
        }
        // Removal waits until after the loop, keeping its indices valid.
        running.RemoveAll(static animation => !animation.IsRunning);
    }
}

internal interface IAnimation
{
    Entity Target { get; }

    bool IsRunning { get; }

    void Advance(float seconds);

    void Stop();
}
