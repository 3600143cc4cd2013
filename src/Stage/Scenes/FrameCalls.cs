/*
 * Holds running components in a queue for their first frame and in two lists for the recurring
 * calls. Enlist puts a component without a first frame in the queue; CallFirstFrames makes that
 * call and enlists it again, which now reaches the lists. Stopped components are dropped lazily,
 * when a pass meets them.
 */
namespace Stage;

/// <summary>The components that get first-frame, each-frame and after-frame calls, in the order they were enabled.</summary>
internal sealed class FrameCalls
{
    private readonly Queue<Component> newcomers = new();
    private readonly CallList frame = new(static component => component.CallFrame());
    private readonly CallList afterFrame = new(static component => component.CallAfterFrame());

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            if (component.Kind is { WantsFirstFrame: true } or { WantsFrame: true } or { WantsAfterFrame: true })
                newcomers.Enqueue(component);
            return;
        }

        if (component.Kind.WantsFrame)
            frame.Add(component);
        if (component.Kind.WantsAfterFrame)
            afterFrame.Add(component);
    }

    /// <summary>Components that a first-frame call wakes get theirs in the same pass.</summary>
    public void CallFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component enabled twice before its turn is queued twice; the second entry is
            // skipped here.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            component.CallFirstFrame();
            Enlist(component);
        }
    }

    public void CallFrames() => frame.CallAll();

    public void CallAfterFrames() => afterFrame.CallAll();

    private sealed class CallList(Action<Component> call)
    {
        private readonly List<Component> order = [];
        private readonly HashSet<Component> listed = [];

        public void Add(Component component)
        {
            if (listed.Add(component))
                order.Add(component);
        }

        public void CallAll()
        {
            // The count is fixed first, so components added during the pass wait for the next one.
            var (count, kept) = (order.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var component = order[i];
                if (!component.IsRunning)
                {
                    listed.Remove(component);
                    continue;
                }

                // Closes gaps in place: with A, B, C and B stopped, C moves from index 2 to 1, and
                // one entry is cut at the end.
                if (kept++ != i)
                    order[kept - 1] = component;
                call(component);
            }
            order.RemoveRange(kept, count - kept);
        }
    }
}
