/*
 * Owns the solver and takes it through each step: every body prepares itself, the obstacles around
 * them are brought up to date, and then the solver runs. The order matters, because obstacles are
 * sought within the reach of prepared bodies. Collisions that the solver reports are only noted in
 * a list, which TellCollisions hands to the listeners afterwards. Both filters trace a shape back
 * to its rigid body through the collider in the solver body's tag.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Stage;

/// <summary>Runs the solver for the bodies that are not kinematic, and rests while they do.</summary>
internal sealed class Dynamics : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private const float Friction = 0.2f;
    private const float NearlyParallel = 0.95f;

    // The default solve mode gives different results from one process to the next.
    private readonly Jitter2.World solver = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 4,
        SolverIterations = (8, 4),
    };

    private readonly List<DynamicBody> bodies = [];
    private readonly List<(Collider First, Collider Second)> collisions = [];
    private readonly ColliderIndex colliders;
    private readonly Obstacles obstacles;
    private bool isDisturbed;

    public Dynamics(ColliderIndex colliders)
    {
        (this.colliders, obstacles) = (colliders, new(colliders, this));
        (solver.BroadPhaseFilter, solver.NarrowPhaseFilter) = (this, this);
    }

    /// <summary>
    /// Sleeping bodies would not notice that what they lean on has moved or gone.
    /// </summary>
    public static void WakeNeighbours(SolverBody body)
    {
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    public DynamicBody Add(RigidBody source)
    {
        bodies.Add(new(source, this));
        return bodies[^1];
    }

    public void Remove(DynamicBody body)
    {
        bodies.Remove(body);
        body.Leave();
        // Asks for one more step even if no body is left, so that obstacles which nothing can
        // reach any more are dropped.
        isDisturbed = true;
    }

    /// <param name="collider">What others are said to have collided with.</param>
    public SolverBody CreateBody(Vector3 position, Quaternion rotation, Collider? collider)
    {
        var body = solver.CreateRigidBody();
        (body.Position, body.Orientation, body.Friction, body.Tag) = (position, rotation, Friction, collider);
        body.BeginCollide += contact =>
        {
            // Both bodies of a contact may have this handler, so only the first one reports the
            // pair. A body without colliders has no tag and reports nothing.
            if (contact.Body1 == body && (body.Tag, contact.Body2.Tag) is (Collider first, Collider second))
                collisions.Add((first, second));
        };
        return body;
    }

    public void Discard(SolverBody body)
    {
        // Comes before the removal, while the contacts can still be read.
        WakeNeighbours(body);
        solver.Remove(body);
    }

    public void Step()
    {
        // A change to any collider is reason enough while there are bodies, since it may have
        // moved or removed the support of a sleeping one.
        var mayMove = bodies.Count > 0 && colliders.Changed.Count > 0 || bodies.Exists(static body => body.IsAwake);
        if (!mayMove && !isDisturbed)
            return;

        isDisturbed = false;
        foreach (var body in bodies)
            body.Prepare();
        obstacles.Surround(bodies);
        solver.Step(Physics.StepTime, multiThread: false);
    }

    /// <inheritdoc cref="DynamicBody.Show"/>
    public void Show(float share)
    {
        foreach (var body in bodies)
            body.Show(share);
    }

    public void TellCollisions()
    {
        foreach (var (first, second) in collisions)
        {
            // An earlier listener may have switched off or destroyed either collider.
            if (first.IsRunning && second.IsRunning)
                PhysicsWorld.TellBoth(first, second, static (listener, other) => listener.OnCollided(other));
        }
        collisions.Clear();
    }

    public void Dispose() => solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // Asked both ways, as only the body that carries the hinge knows of it.
        var (a, b) = (BodyOf(proxyA), BodyOf(proxyB));
        return a?.Simulated?.IsHingedTo(b) != true && b?.Simulated?.IsHingedTo(a) != true;
    }

    /// <summary>Flat pieces that lie in one another can only be parted out of their plane, where neither can go.</summary>
    bool INarrowPhaseFilter.Filter(
        RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth) =>
        CanYield(BodyOf(a), normal) || CanYield(BodyOf(b), normal);

    /// <summary>
    /// A planar body cannot give way along z. With a limit of 0.95, normals within about 18 degrees
    /// of that axis do not count for it: (0, 0, 1) fails, while (0.6, 0, 0.8) passes. A contact is
    /// dropped when neither side can yield.
    /// </summary>
    private static bool CanYield(RigidBody? body, Vector3 direction) =>
        body is { Simulated: not null } && !(body.IsPlanar && Math.Abs(direction.Z) > NearlyParallel);

    private static RigidBody? BodyOf(IDynamicTreeProxy shape) =>
        (((RigidBodyShape)shape).RigidBody.Tag as Collider)?.FindAbove<RigidBody>(needed: false);
}
