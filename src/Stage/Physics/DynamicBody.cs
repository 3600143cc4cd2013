/*
 * Keeps one solver body in line with one rigid body and its colliders. In every step that is run,
 * Prepare rebuilds the solver body if anything differs, moves the pins and spends the gathered
 * forces; only after that may Reach be read and the solver run. Show then writes a blend of the
 * last two poses to the transform and remembers it in shown, so that a move made elsewhere can be
 * told from its own.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Stage;

/// <summary>
/// A falling body as the solver knows it. When its colliders, hinges or settings change it is built anew, keeping its motion.
/// </summary>
internal sealed class DynamicBody(RigidBody source, Dynamics dynamics)
{
    /// <summary>In radians per second; the solver itself has no limit.</summary>
    private const float FastestSpin = 7;

    /// <summary>In units per second. A body that finds a collider inside itself would else be shot far away.</summary>
    private const float FastestSpeed = 20;

    /// <summary>A transform that is further than this from where the simulation put it was moved by someone else.</summary>
    private const float Slack = 1e-3f;

    private readonly List<(Collider Collider, Form Form)> parts = [];
    private readonly List<(Hinge Hinge, BallSocket Socket)> pins = [];
    private SolverBody? body;
    private bool isStale = true;
    private Vector3 force, torque;

    /// <summary>From the object's origin to its centre of mass, which is the solver's origin; turned with the object.</summary>
    private Vector3 massOffset;

    private (Vector3 Position, Quaternion Rotation) previous, shown;

    public Vector3 Velocity => body?.Velocity ?? JVector.Zero;

    /// <summary>
    /// A stale body or a waiting push counts as awake even while the solver has it asleep, since
    /// only another Prepare can deal with either.
    /// </summary>
    public bool IsAwake => isStale || body is { IsActive: true } || force != Vector3.Zero || torque != Vector3.Zero;

    /// <summary>All that the body could touch within the next step.</summary>
    public JBoundingBox Reach
    {
        get
        {
            // Starting from a point gives a body without shapes a box too. Prepare must have built
            // the body first.
            var box = new JBoundingBox(body!.Position, body.Position);
            foreach (var shape in body.Shapes)
                box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
            // Allows for twice the way of one step: at speed 20 the margin is 0.25 + 2 * 0.02 * 20
            // = 1.05 units on each side.
            var margin = new Vector3(0.25f + 2 * Physics.StepTime * Velocity.Length());
            return new((Vector3)box.Min - margin, (Vector3)box.Max + margin);
        }
    }

    private Transform Transform => source.Transform;

    /// <summary>
    /// The solver turns the body about its centre of mass, so the turned offset is taken off to get
    /// the object's origin: unrotated, with an offset of (0, 1, 0), a solver position of (0, 5, 0)
    /// gives (0, 4, 0).
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) Pose =>
        ((Vector3)body!.Position - (Quaternion)body.Orientation * massOffset, body.Orientation);

    /// <summary>
    /// Compares with what Show last wrote rather than with Pose, because a blended transform trails
    /// the solver between steps.
    /// </summary>
    private bool WasMoved =>
        Vector3.Distance(Transform.Position, shown.Position) > Slack || Quaternion.Angle(Transform.Rotation, shown.Rotation) > 0;

    public void Invalidate() => isStale = true;

    public void Rouse() => body?.SetActivationState(true);

    public void Push(Vector3 moreForce, Vector3 moreTorque) => (force, torque) = (force + moreForce, torque + moreTorque);

    public bool IsHingedTo(RigidBody? other)
    {
        foreach (var (hinge, _) in pins)
        {
            if (other is not null && hinge.ConnectedBody == other)
                return true;
        }
        return false;
    }

    /// <summary>Takes over what the game has done to the body since the last step.</summary>
    public void Prepare()
    {
        if (isStale || WasMoved || !HasSameParts())
            Rebuild();

        // Must follow Rebuild, which sets new pins at their anchors; here they go to the connected
        // body before the solver sees them.
        foreach (var (hinge, socket) in pins)
            FollowPin(hinge, socket);
        ApplyForces();
        previous = Pose;
    }

    /// <summary>Puts the object between the last two steps, so that it moves evenly at any frame rate.</summary>
    public void Show(float share)
    {
        if (body is null)
            return;

        var (position, rotation) = Pose;
        // A sleeping body takes its pose as it is. Steps may be skipped while all is at rest,
        // which leaves previous out of date, and a blend would swing with share.
        var pose = body.IsActive
            ? (Vector3.Lerp(previous.Position, position, share), Quaternion.Lerp(previous.Rotation, rotation, share))
            : (position, rotation);
        // A move from outside is left standing, and the next Prepare rebuilds the body there.
        // Otherwise the transform is written only if the pose differs, so a body at rest does not
        // mark its colliders as changed.
        if (WasMoved)
            Invalidate();
        else if (pose != shown)
            (Transform.Position, Transform.Rotation) = shown = pose;
    }

    public void Leave()
    {
        if (body is not null)
            dynamics.Discard(body);
        body = null;
    }

    /// <summary>
    /// The nearest rigid body above must be this one, so a nested body keeps its own colliders.
    /// </summary>
    private bool IsPart(Collider collider) =>
        collider is { IsRunning: true, IsTrigger: false } && collider.FindAbove<RigidBody>(needed: false) == source;

    private bool HasSameParts()
    {
        var count = 0;
        foreach (var collider in source.AllBelow<Collider>())
        {
            if (!IsPart(collider))
                continue;
            // Parts must come in the same order with matching forms. The count is tested first to
            // keep the index within the list.
            if (count == parts.Count || parts[count].Collider != collider || !parts[count].Form.Matches(collider.ToSolid().Form))
                return false;
            count++;
        }
        return count == parts.Count;
    }

    private void Rebuild()
    {
        // Read before Leave, which drops the old body; both are zero on the first build.
        var (velocity, spin) = (body?.Velocity ?? JVector.Zero, body?.AngularVelocity ?? JVector.Zero);
        Leave();

        isStale = false;
        shown = (Transform.Position, Transform.Rotation);
        parts.Clear();
        parts.AddRange(source.AllBelow<Collider>().Where(IsPart).Select(collider => (collider, collider.ToSolid().Form)));

        var center = CenterOfMass();
        // Stored unrotated, so that Pose can turn it with whatever orientation the solver reaches.
        massOffset = Quaternion.Conjugate(shown.Rotation) * (center - shown.Position);
        body = dynamics.CreateBody(center, shown.Rotation, parts.FirstOrDefault().Collider);
        // Shapes are added without touching the mass, which is set once below when all of them are
        // in place.
        foreach (var (collider, _) in parts)
            body.AddShape(ShapeAbout(center, collider.ToSolid()), MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(source.Mass);

        // The cast needs both enums to use the same bit for the same axis.
        var frozen = source.Constraints | (source.IsPlanar ? FrozenAxes.OutOfPlane : FrozenAxes.None);
        body.AllowedMotion = MotionAxes.All & ~(MotionAxes)frozen;
        body.EnableCcd = true;
        body.DeactivationThreshold = (0.05f, 0.05f);
        body.Damping = (0, Scalar.Clamp01(source.SpinDrag * Physics.StepTime));
        (body.Velocity, body.AngularVelocity) = (velocity, spin);

        pins.Clear();
        foreach (var hinge in source.GetAll<Hinge>().Where(hinge => hinge.IsRunning))
            pins.Add((hinge, Pin(hinge, body)));
    }

    private Vector3 CenterOfMass()
    {
        var (moment, volume) = (Vector3.Zero, 0f);
        // Weighs each part's centre by its volume: volumes 1 at x = 0 and 3 at x = 4 give 12 / 4 =
        // 3. Without any volume the object's origin serves.
        foreach (var (collider, form) in parts)
            (moment, volume) = (moment + (collider.ToSolid().Center - shown.Position) * form.Volume, volume + form.Volume);
        return shown.Position + (volume > 0 ? moment / volume : Vector3.Zero);
    }

    private TransformedShape ShapeAbout(Vector3 center, Solid solid)
    {
        var toBody = Quaternion.Conjugate(shown.Rotation);
        return new(solid.Form.ToShape(), toBody * (solid.Center - center), JMatrix.CreateFromQuaternion(toBody * solid.Rotation));
    }

    private BallSocket Pin(Hinge hinge, SolverBody pinned)
    {
        var limit = hinge.Limit is { } degrees ? AngularLimit.FromDegree(-degrees, degrees) : AngularLimit.Full;
        var (anchor, axis) = (Transform.ToWorld(hinge.Anchor), shown.Rotation * hinge.Axis);
        // Hinged to the world's null body, so nothing is pulled in return; the socket is kept
        // because its second anchor is the end that FollowPin moves.
        return new HingeJoint(pinned.World, pinned, pinned.World.NullBody, anchor, axis, limit, JointDrive.None).BallSocket;
    }

    private void FollowPin(Hinge hinge, BallSocket socket)
    {
        // Without a living connected body the pin stays put. An unmoved pin returns early too, so
        // that the body can fall asleep.
        if (hinge.ConnectedBody.IfAlive?.Transform.Position is not { } pin || pin.Matches(socket.Anchor2))
            return;

        socket.Anchor2 = pin;
        Rouse();
    }

    private void ApplyForces()
    {
        if (force != Vector3.Zero || torque != Vector3.Zero)
        {
            // Pushes add up until here and are spent once: a force of 10 on a mass of 2 adds 10 *
            // 0.02 / 2 = 0.1 to the speed.
            body!.Velocity += (JVector)(force * Physics.StepTime / source.Mass);
            body.AngularVelocity += JVector.Transform(torque * Physics.StepTime, body.Data.InverseInertiaWorld);
            (force, torque) = (Vector3.Zero, Vector3.Zero);
        }

        // The solver already applies gravity once, so only the difference is added: a scale of 1
        // adds nothing, and 0 cancels gravity.
        body!.Force = body.World.Gravity * ((source.GravityScale - 1) * source.Mass);
        if (body.AngularVelocity.Length() is var spin and > FastestSpin)
            body.AngularVelocity *= FastestSpin / spin;
        if (body.Velocity.Length() is var speed and > FastestSpeed)
            body.Velocity *= FastestSpeed / speed;
    }
}
