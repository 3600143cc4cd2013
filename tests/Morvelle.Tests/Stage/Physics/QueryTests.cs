/*
 * Checks rays, sphere casts and overlap boxes against colliders at worked-out places. Each test
 * gets its own empty game, which Dispose ends, and most use Box to put a cube of side 1 on the
 * path of Ahead, the ray from the origin along +Z. Queries are made right after a change, without
 * a frame in between, except where allocation is measured over many frames.
 */
namespace Morvelle.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly Playtest game = Playtest.Of(() => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("box", 0.9f, 0.9f, 59f)]
    [InlineData("box", 1.1f, 0f, null)]
    [InlineData("sphere", 0.6f, 0f, 59.2f)]
    [InlineData("sphere", 0.8f, 0.8f, null)]
    [InlineData("capsule", 2.6f, 0f, 59.2f)]
    [InlineData("capsule", 2.8f, 0.8f, null)]
    [InlineData("cylinder", 2.9f, 0.8f, 59.4f)]
    [InlineData("cylinder", 3.1f, 0f, null)]
    [InlineData("disc", 0.6f, 0.6f, 59.8f)]
    [InlineData("disc", 0.8f, 0.8f, null)]
    public void A_ray_meets_the_true_surface_of_a_turned_and_scaled_shape(string shape, float x, float y, float? distance)
    {
        // The centre offset (0, 1, 0) is doubled and turned to (2, 0, 0), which brings the shape
        // to (0, 0, 60). Sizes double too: a sphere of radius 1 hit at x 0.6 is 0.8 deep there, so
        // the distance is 59.2. The point (0.8, 0.8) lies 1.13 out, inside the bounding box but
        // off the sphere.
        var target = Scene.Add(shape, new(-2, 0, 60));
        (target.Transform.LocalRotation, target.Transform.LocalScale) = (Quaternion.Euler(0, 0, -90), new(2));
        target.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Height = 3 },
            "cylinder" => new CylinderCollider { Height = 3 },
            _ => new CylinderCollider { Height = 0.2f, Axis = ColliderAxis.Z },
        }).Center = Vector3.Up;

        var isHit = Physics.Raycast(new(new(x, y, 0), Vector3.Forward), out var hit);

        Assert.Equal(distance, isHit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void A_ray_lists_what_it_enters_nearest_first_with_ties_in_creation_order()
    {
        Box("far", 9);
        Box("older", 5).IsTrigger = true;
        Box("younger", 5);
        // The ray starts inside this box and so never enters it, which keeps it off the list.
        Box("around", 0);
        Box("behind", -3);
        Box("off", 2).Enabled = false;
        Box("unseen", 3).Owner.Layer = LayerMask.UnseenLayer;

        Assert.Equal("older younger far", Names(Physics.RaycastAll(Ahead)));
        // The limit applies to the surface, not the centre: the boxes at 5 begin at 4.5 and count,
        // while the one at 9 begins at 8.5.
        Assert.Equal("unseen older younger", Names(Physics.RaycastAll(Ahead, 5, LayerMask.All)));
        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal("older", hit.Owner.Name);
    }

    [Fact]
    public void A_query_sees_changes_at_once()
    {
        var holder = Scene.Add("holder");
        var box = Box("box", 5);
        box.Transform.SetParent(holder.Transform);
        Assert.Single(Physics.RaycastAll(Ahead));

        holder.Transform.Position = new(3, 0, 0);
        Assert.Empty(Physics.RaycastAll(Ahead));

        // At x 3 the box begins at 2.5 and is missed; 7 wide, it reaches from -0.5 to 6.5 and
        // crosses the ray again.
        box.Size = new(7, 1, 1);
        Assert.Single(Physics.RaycastAll(Ahead));

        holder.DestroyNow();
        Assert.Empty(Physics.RaycastAll(Ahead));
    }

    /// <summary>
    /// The near face of a neighbour is half a unit closer than the spacing: 1.26 lies within the
    /// radius of 1.27 and 1.28 does not. At spacing 1.2 the diagonal cells count as well, with
    /// corners 0.99 away.
    /// </summary>
    [Theory]
    [InlineData(1.76f, 5)]
    [InlineData(1.78f, 1)]
    [InlineData(1.2f, 9)]
    public void A_sphere_cast_includes_what_it_overlaps_at_the_start(float spacing, int found)
    {
        for (var i = 0; i < 25; i++)
            Scene.Add("cell", new Vector3(i % 5 - 2, 0, i / 5 - 2) * spacing).Add<BoxCollider>();

        Assert.Equal(found, Physics.SphereCastAll(new(Vector3.Zero, Vector3.Up), 1.27f, 0.04f).Count);
    }

    [Fact]
    public void A_sphere_cast_finds_what_lies_along_its_way()
    {
        Box("beyond", 7);
        Box("second", 5);
        // The side of this box is 0.4 from the path, within the radius of 0.5. The edge of
        // "beside" is 0.4 off in both directions, so 0.57 away, and is missed.
        Box("first", 3).Center = new(0.9f, 0, 0);
        Box("beside", 3).Center = new(0.9f, 0.9f, 0);

        var hits = Physics.SphereCastAll(Ahead, 0.5f, 5);

        Assert.Equal("first second", Names(hits));
        // The distance is how far the centre of the sphere travels: the face at 4.5 less the
        // radius of 0.5.
        Assert.Equal(4, hits[1].Distance, 0.01f);
    }

    [Fact]
    public void An_overlap_box_can_be_turned_and_skips_what_it_only_touches()
    {
        var box = Box("box", 1);

        // The size is given as half extents, so the query box ends at 0.5, just where the other
        // begins. Turned by 45 degrees, its corner reaches 0.71.
        Assert.Empty(Physics.OverlapBox(Vector3.Zero, new(0.5f)));
        Assert.Equal([box], Physics.OverlapBox(Vector3.Zero, new(0.5f), Quaternion.Euler(0, 45, 0)));
    }

    [Fact]
    public void Queries_work_while_a_scene_is_being_built()
    {
        var seen = "";
        using var built = Playtest.Of(() =>
        {
            Box("hidden", 2).Owner.IsActive = false;
            Box("shown", 4);
            seen = $"{Names(Physics.RaycastAll(Ahead))} {Physics.OverlapBox(Vector3.Zero, new(9)).Single().Name}";
        });

        Assert.Equal("shown shown", seen);
    }

    [Fact]
    public void Colliders_in_flight_and_rays_allocate_nothing()
    {
        var coins = Enumerable.Range(0, 150).Select(i => Box("coin", i * 0.2f).Transform).ToList();
        void Fly()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                foreach (var coin in coins)
                    coin.Position += Vector3.Up * (frame < 30 ? 0.05f : -0.05f);
                game.World.Step();
                Physics.Raycast(Ahead, out _);
            }
        }
        // The first flight is a warm-up, so that one-time allocations are over before counting
        // starts. It ends where it began, 30 frames up and 30 down, so the second covers the same
        // ground.
        Fly();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static BoxCollider Box(string name, float z) => Scene.Add(name, new(0, 0, z)).Add<BoxCollider>();

    private static string Names(List<RayHit> hits) => string.Join(' ', hits.Select(hit => hit.Owner.Name));
}
