/*
 * Checks the small components that move, turn, scale or colour an object. The tests share one way
 * of working: they add a component to the same thing, which stands at x = 1, let game time pass by
 * frames or seconds, and then read the pose. The test framework makes a new instance for each
 * case, so no pose carries over, and Dispose ends the playtest.
 */
using Morvelle.Board;
using Morvelle.Feedback;

namespace Morvelle.Tests;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order in which they are written, so the playtest already exists when
    /// the thing is added to the scene.
    /// </summary>
    private readonly Playtest game = Playtest.Of(static () => { }).Frames();
    private readonly SceneObject thing = Scene.Add("Thing", Vector3.UnitX);

    private Transform Pose => thing.Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bounce_visits_its_keyframes_and_ends_exactly_where_it_began()
    {
        // With frames of one millisecond, frame counts read as milliseconds and a sample lands
        // close to its keyframe.
        game.FrameTime = 0.001f;
        game.Frames();
        thing.Add(new PositionAnimation { direction = new(0, 0, 5) }).Move();

        // Samples fall after 97, 197, 297 and 397 frames. The loop then runs another 100, so the
        // last check, which has no tolerance, sees the thing at rest.
        game.Frames(97);
        foreach (var keyframe in (float[])[3, -2.4f, 1.5f, 0])
        {
            Assert.Equal(keyframe, Pose.Position.Z, tolerance: 0.15f);
            game.Frames(100);
        }
        Assert.Equal(Vector3.UnitX, Pose.Position);
    }

    [Fact]
    public void Shakes_and_pulses_return_to_their_first_start_unless_told_to_stay()
    {
        var (shake, pulse) = (thing.Add<RotationAnimation>(), thing.Add(new ScaleAnimation { resetOnEnd = false }));
        for (var i = 0; i < 2; i++)
        {
            // The second round starts only four frames after the first, in the middle of the
            // shake. Had it taken that tilted pose as its start, the rotation would not end at
            // identity.
            shake.PlaySelectedAnimation();
            pulse.PlaySelectedAnimation();
            game.Frames(4);
            Assert.True(Quaternion.Angle(Pose.Rotation, Quaternion.Identity) > 10);
        }
        game.Seconds(0.5f);

        Assert.Equal(Quaternion.Identity, Pose.Rotation);
        Assert.Equal(2.732f, Pose.LocalScale.X, tolerance: 0.2f);
    }

    [Fact]
    public void A_related_object_cannot_be_pressed_until_its_one_flip_has_landed()
    {
        var collider = thing.Add<BoxCollider>();
        thing.Add<JumpFlip>();
        // The null entry and the object without a JumpFlip come before the thing, so the relation
        // has to pass over both to reach it.
        var relation = Scene.Add("Cover")
            .Add(new OnClickRelation { jumpFlip = true, targetObjects = [null, Scene.Add("Plain"), thing] });
        game.Frames();

        relation.EvaluateRelationMethods();
        game.Seconds(0.5f);
        // This second call comes at the top of the flip, at a height of 2, and must not begin
        // another. The first flip has therefore landed 1.1 seconds after it began, with the thing
        // half turned and its collider on again.
        relation.EvaluateRelationMethods();
        Assert.Equal((2, false), (MathF.Round(Pose.Position.Y, 1), collider.Enabled));

        game.Seconds(0.6f);
        Assert.Equal((Vector3.UnitX, -1, true), (Pose.Position, MathF.Round(Pose.Forward.Z, 3), collider.Enabled));
    }

    [Fact]
    public void Stopping_a_wander_restores_its_rest_pose_but_only_if_it_was_running()
    {
        var wander = thing.Add(
            new RotateAndMoveAround { minPos = new(0.5f), maxPos = new(1), minRot = new(20), maxRot = new(30) });
        wander.StartToRotateAndMove();
        game.Seconds(1);
        Assert.InRange(Pose.Position.Y, 0.4f, 1);

        wander.StopRotatingAndMoving();
        Assert.Equal((Vector3.UnitX, Quaternion.Identity), (Pose.Position, Pose.Rotation));

        // A new place, chosen after the stop. The second stop finds nothing running and must not
        // put the old rest pose back, and the three seconds show that no leftover motion moves the
        // thing either.
        Pose.Position = Vector3.One;
        wander.StopRotatingAndMoving();
        game.Seconds(3);
        Assert.Equal(Vector3.One, Pose.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void A_shift_hides_the_covered_sprite_only_when_it_is_instant(float speed, bool staysShown)
    {
        var covered = thing.AddChild("Covered").Add<SpriteRenderer>();
        thing.AddChild("Top");

        // Two units at speed 4 take half a second, so the wait of 0.6 is enough. Speed 0 means an
        // instant move and not a standstill: both cases end at z = 2.
        thing.Add(new MoveObjectOnAxis { moveAxis = MoveObjectOnAxis.MoveAxis.Z, moveAmount = 2, moveSpeed = speed })
            .StartMoveBySpeed();
        game.Seconds(0.6f);

        Assert.Equal((new Vector3(1, 0, 2), staysShown), (Pose.Position, covered.Enabled));
    }

    [Fact]
    public void A_look_follows_only_the_flagged_coordinates()
    {
        var watched = Scene.Add("Watched", new(4, 9, 0)).Transform;
        // Only x and z are followed. From (1, 0, 0) the target at (4, 9, 0) then lies along (3, 0,
        // 0), straight to the right; its height of 9 would tilt the look if y counted.
        thing.Add(new LookAtObject { objectToLookAt = watched, fixRotationOnX = true, fixRotationOnZ = true });

        game.Frames();

        Assert.Equal(0, Vector3.Distance(Vector3.Right, Pose.Forward), tolerance: 1e-4f);
    }

    [Fact]
    public void A_trail_takes_the_colour_and_the_size_of_its_piece()
    {
        Gradient red = new(new Color(1, 0, 0)), blue = new(new Color(0, 0, 1));
        // The name differs from the listed "Blue" by its ending, and both listed materials have
        // the same colour. Only the start of the name can therefore pick the second entry, and
        // with it the blue gradient.
        thing.Add(new MeshRenderer { Material = new("Blue Copy", Color.Black) });
        Pose.LocalScale = new(0.7892032f);
        var trail = thing.AddChild("Trail").Add<Trail>();
        trail.Owner.Add<SetConstantTrailWidth>();
        trail.Owner.Add(new TrailColorChanger { colors = [red, blue], materials = [new("Red", default), new("Blue", default)] });

        game.Frames();

        Assert.Equal((blue, 1.6f), (trail.Colors, MathF.Round(trail.StartWidth, 3)));
    }

    [Fact]
    public void A_follower_adopts_the_last_cell_in_reach_and_goes_when_none_is_left()
    {
        // The cells are children of the thing at x = 1, so they stand at 1, 1.5 and 4. The
        // follower starts on the first but adopts the second: the last one in reach wins, not the
        // nearest.
        var cells = Array.ConvertAll([0f, 0.5f, 3f], x => thing.AddChild("Cell", new(x, 0, 0)).Add<CheckNeighbours>().Owner);
        var follower = thing.AddChild("Follower").Add(new FollowObject { followOffset = Vector3.Up });

        game.Frames(2);
        Assert.Equal(new Vector3(1.5f, 1, 0), follower.Transform.Position);

        // The cell at x = 4 still exists, but it is out of reach, so the follower has nothing left
        // to adopt.
        Array.ForEach(cells[..2], cell => cell.Destroy());
        game.Frames(2);
        Assert.False(follower.IsAlive);
    }

    [Fact]
    public void A_burst_of_coins_flies_to_the_icon_hides_itself_and_can_fly_again()
    {
        var icon = Scene.Add("Icon", new(40, 0, 0)).Transform;
        // Switched off while the coins are added, so that the whole burst starts together when the
        // loop switches the parent on.
        thing.IsActive = false;
        var coins = Enumerable.Range(0, 3)
            .Select(_ => thing.AddChild("Coin")
                .Add(new MoneyImageMoving { moneyTargetTransform = icon, distance = 2, speed = 100 }))
            .ToList();

        for (var flight = 0; flight < 2; flight++)
        {
            thing.IsActive = true;
            game.Seconds(0.35f);
            // The coins leave one after another, so only the first is far along by now. In the
            // second flight this also proves that they went back to their start, because coins
            // left at the icon would all be at x = 40.
            Assert.Equal([true, false, false], coins.Select(coin => coin.Transform.Position.X > 4));

            game.Until(() => !thing.IsActive, within: 1);
            Assert.All(coins, coin => Assert.Equal(icon.Position, coin.Transform.Position));
        }
    }
}
