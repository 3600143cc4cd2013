/*
 * Checks bodies under gravity: hinges, rest and sleep, kinematic holding, speed and repeatability.
 * The helpers build the actors: Plate is a planar body with a ContactDiary, Screw a kinematic
 * capsule lying along Z, and Pin hinges a plate to a new screw. The tests let time pass with
 * Seconds, Frames or Until and then compare poses with simple geometry, within a tolerance where
 * the simulation isn't exact.
 */
namespace Morvelle.Tests;

public sealed class RigidBodyTests
{
    [Fact]
    public void A_plate_hangs_on_two_hinges_swings_on_one_rests_on_a_screw_and_falls()
    {
        using var game = Playtest.Of(() => { });
        var plate = Plate(Vector3.Zero);
        var (left, right) = (Pin(plate, new(-1, 0, 0)), Pin(plate, new(1, 0, 0)));
        var below = Screw(new(0, -1, 0));

        game.Seconds(1);
        Assert.Equal(0, plate.Transform.Position.Length(), 0.01f);

        right.ConnectedBody!.Owner.Destroy();
        right.Remove();
        // The 0.2 s let the plate start moving; otherwise Until could stop at once on a plate
        // still asleep from hanging.
        game.Seconds(0.2f).Until(() => !plate.IsAwake, within: 10);
        // The screw's centre is √2 from the pin, 45 degrees down, and must be 0.25 + 0.12 = 0.37
        // from the plate's middle line. asin(0.37 / √2) is about 15 degrees, so the plate rests 30
        // degrees down, which reads as 330.
        Assert.InRange(plate.Transform.Rotation.EulerAngles.Z, 325, 335);
        Assert.Equal(0, Vector3.Distance(plate.Transform.ToWorld(left.Anchor), new(-1, 0, 0)), 0.01f);
        Assert.StartsWith("!screw", plate.Require<ContactDiary>().Read());

        below.Require<Collider>().Enabled = false;
        // Hanging straight down from the pin puts the centre at x -1, so -1.2 shows that the plate
        // woke up and swung past it.
        game.Until(() => plate.Transform.Position.X < -1.2f, within: 2);

        left.ConnectedBody!.Owner.Destroy();
        left.Remove();
        // Force along Z and torque about X and Y all lead out of the plane, so a planar body must
        // ignore them and keep its corner at Z 0.
        plate.AddForce(Vector3.Forward * 100);
        plate.AddTorque(new(9, 9, 0));
        game.Until(() => plate.Transform.Position.Y < -20, within: 3);
        Assert.Equal(0, plate.Transform.ToWorld(new(1, 1, 0)).Z, 0.001f);
    }

    [Fact]
    public void A_body_is_shaped_by_the_colliders_below_it_and_sleeps_for_free_until_its_support_moves()
    {
        using var game = Playtest.Of(() => { });
        var floor = Scene.Add("floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(9, 1, 9) });
        var body = Scene.Add("table", new(0, 5, 0)).Add<RigidBody>();
        // The box ends 1.5 below the body, hence the height of 1.5. It lies 2 to the side, so a
        // centre of mass left at the body's origin would tip the table over.
        body.Owner.AddChild("top", new(2, -1, 0)).Add(new BoxCollider { Size = new(2, 1, 2) });

        game.Until(() => !body.IsAwake, within: 5).Frames(5);
        Assert.Equal(0, Vector3.Distance(body.Transform.Position, new(0, 1.5f, 0)), 0.05f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            game.World.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The floor has no body of its own; moving its transform has to be enough to wake the
        // sleeper.
        floor.Transform.Position += Vector3.Down;
        game.Seconds(2);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_body_that_is_let_go_takes_the_push_of_that_frame_and_can_be_held_again()
    {
        using var game = Playtest.Of(() => { });
        var nut = Screw(Vector3.Zero);
        game.Seconds(1);

        nut.IsKinematic = false;
        nut.AddForce(Vector3.Up * 250);
        nut.AddTorque(new(300, 200, 100));
        game.Seconds(0.5f);
        // With mass 1, a physics step of 0.02 s and gravity 9.81, the push gives a speed of 5, and
        // 5 × 0.5 - 9.81 × 0.5² / 2 is about 1.27.
        Assert.Equal(1.27f, nut.Transform.Position.Y, 0.1f);
        Assert.NotEqual(0, Quaternion.Angle(nut.Transform.Rotation, Quaternion.Identity));

        nut.IsKinematic = true;
        var held = nut.Transform.Position;
        game.Seconds(1);
        Assert.Equal(held, nut.Transform.Position);
    }

    [Fact]
    public void A_falling_body_moves_in_every_frame_and_goes_on_from_where_it_is_put()
    {
        using var game = Playtest.Of(() => { });
        var plate = Plate(Vector3.Zero).Transform;
        game.Seconds(0.2f);

        // Both Selects run element by element, so a height is read after each single frame. A body
        // that moved only on physics steps would repeat a height in frames without one.
        var heights = Enumerable.Range(0, 12).Select(_ => game.Frames()).Select(_ => plate.Position.Y).ToList();
        plate.Position = new(7, 50, 0);
        game.Frames(5);

        Assert.Equal(heights.Distinct(), heights);
        Assert.Equal(7, plate.Position.X, 0.001f);
        // With frames of 1/60 s, a fall from rest would cover only about 0.03 in five frames, so
        // the range also shows that the plate keeps its speed when moved.
        Assert.InRange(plate.Position.Y, 49, 49.9f);
    }

    [Fact]
    public void A_body_falls_by_its_own_scale_of_gravity_up_to_a_top_speed()
    {
        using var game = Playtest.Of(() => { });
        var (plain, heavy) = (Plate(Vector3.Zero), Plate(new(9, 0, 0)));
        (heavy.GravityScale, heavy.Mass) = (3, 2);

        game.Seconds(0.5f);
        // The ratio is that of the gravity scales; the double mass must not show in it. The plates
        // are 9 apart and so can't touch.
        Assert.Equal(3, heavy.Velocity.Y / plain.Velocity.Y, 0.15f);
        game.Seconds(2);
        Assert.InRange(heavy.Velocity.Length(), 20, 21);
    }

    [Fact]
    public void One_seed_gives_the_same_physics_twice()
    {
        static List<Matrix4x4> Tumble(int seed)
        {
            using var game = Playtest.Of(() => { }, seed);
            for (var i = 0; i < 12; i++)
                Screw(new(i % 4 * 2 - 3 + Rng.Value, i / 4 * -2 - 2, 0));
            var plates = Enumerable.Range(0, 6).Select(i => Plate(new(Rng.Value * 4 - 2, i, 0))).ToList();
            game.Seconds(4);
            return plates.ConvertAll(plate => plate.Transform.Matrix);
        }

        Assert.Equal(Tumble(5), Tumble(5));
        // Without this check, a simulation that ignored the seed would pass too.
        Assert.NotEqual(Tumble(5), Tumble(6));
    }

    private static RigidBody Plate(Vector3 position)
    {
        var plate = Scene.Add("plate", position);
        plate.Add(new BoxCollider { Size = new(2.6f, 0.5f, 0.1f) });
        plate.Add<ContactDiary>();
        return plate.Add(new RigidBody { IsPlanar = true });
    }

    private static RigidBody Screw(Vector3 position)
    {
        var screw = Scene.Add("screw", position);
        screw.Add(new CapsuleCollider { Radius = 0.12f, Axis = ColliderAxis.Z });
        return screw.Add(new RigidBody { IsKinematic = true });
    }

    /// <summary>
    /// The point serves both as an anchor in the plate's own space and as the world position of the
    /// screw, so the plate must be at the origin and unturned when it is pinned.
    /// </summary>
    private static Hinge Pin(RigidBody plate, Vector3 at) =>
        plate.Owner.Add(new Hinge { Anchor = at, Axis = Vector3.Forward, ConnectedBody = Screw(at) });
}
