/*
 * Keeps a static solver body for each solid collider near a falling one. Surround first gathers
 * what is in reach, then drops or moves the bodies it knows, and last creates the missing ones. It
 * needs prepared bodies, and the index's change marks must still be set.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Stage;

/// <summary>Shows the solver only the solid colliders that a falling body could reach, as bodies that stand fast.</summary>
internal sealed class Obstacles(ColliderIndex index, Dynamics dynamics)
{
    private readonly List<Obstacle> known = [];
    private readonly HashSet<ColliderProxy> inReach = [];
    /// <summary>
    /// Gives new bodies a repeatable order, which the set does not promise.
    /// </summary>
    private readonly List<ColliderProxy> inOrder = [];

    public void Surround(List<DynamicBody> bodies)
    {
        FindInReach(bodies);

        for (var i = known.Count - 1; i >= 0; i--)
        {
            var (proxy, body, solid) = known[i];
            // A changed form leaves the proxy in inReach, so the last loop builds it anew; a match
            // takes it out.
            if (!solid.Form.Matches(proxy.Solid.Form) || !inReach.Remove(proxy))
            {
                dynamics.Discard(body);
                known.RemoveAt(i);
            }
            else if (solid != proxy.Solid)
            {
                Dynamics.WakeNeighbours(body);
                (body.Position, body.Orientation) = (proxy.Solid.Center, proxy.Solid.Rotation);
                // Keeps the form that the body was built with, so small changes add up: growth of
                // 0.0004 a step passes 0.001 at the third and forces a rebuild.
                known[i] = new(proxy, body, proxy.Solid with { Form = solid.Form });
            }
        }

        foreach (var proxy in inOrder)
        {
            if (inReach.Contains(proxy))
                known.Add(Create(proxy));
        }
    }

    private void FindInReach(List<DynamicBody> bodies)
    {
        inReach.Clear();
        inOrder.Clear();
        foreach (var body in bodies)
        {
            foreach (var proxy in index.Near(body.Reach, includeTriggers: false))
            {
                // Parts of simulated bodies are in the solver already.
                if (proxy.Collider.FindAbove<RigidBody>(needed: false)?.Simulated is not null)
                    continue;

                if (inReach.Add(proxy))
                    inOrder.Add(proxy);
                if (proxy.IsChanged)
                    body.Rouse();
            }
        }
    }

    private Obstacle Create(ColliderProxy proxy)
    {
        var body = dynamics.CreateBody(proxy.Solid.Center, proxy.Solid.Rotation, proxy.Collider);
        body.MotionType = MotionType.Static;
        body.AddShape(proxy.Solid.Form.ToShape(), MassInertiaUpdateMode.Preserve);
        return new(proxy, body, proxy.Solid);
    }

    private readonly record struct Obstacle(ColliderProxy Proxy, SolverBody Body, Solid Solid);
}
