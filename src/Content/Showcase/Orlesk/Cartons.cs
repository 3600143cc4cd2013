/*
 * Builds the box template and the clips that open, move, shut and ship it. AddBody and
 * AddCanPlaces create the children that the clips address by path, such as "Body/Left/Flap" and
 * "Can Holders", so a renamed child must be renamed in the clips too. The clips also carry events:
 * one raises the level's tap shield, and the filling clip bursts stars and then takes the box off
 * the front line. Static fields are set in the order they are written, so Tall, Squat and Sway
 * must stay above the clips that read them.
 */
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.Bottles;

namespace Content.Showcase.Orlesk;

/// <summary>
/// The box for four cans. It waits small and shut, opens when it may be tapped, and is shut again and shipped when full.
/// Only its body is squashed by the clips: a can that became a child of a squashed object would keep the distortion.
/// </summary>
internal static class Cartons
{
    public const float JumpSeconds = 0.42f;

    private const float Width = 1.3f;
    private const float Height = 0.7f;
    private const float Wall = 0.07f;
    private const float Floor = 0.04f;
    /// <summary>
    /// Four cans of radius 0.28 just fit: neighbours stand 0.01 apart, and each ends at 0.565,
    /// short of the inner wall at 0.58.
    /// </summary>
    private const float CanOffset = 0.285f;
    private const float FlapLength = Width / 2 - 0.01f;
    private const float FlapThickness = 0.05f;
    /// <summary>
    /// At 0 a flap points inwards and is shut. Counting up to 242 takes it over the top, through 90
    /// and 180, until it hangs outside; -118 is the same pose but would swing it down through the
    /// box.
    /// </summary>
    private const float OpenAngle = 242;
    private const float ShutScale = 0.8f;
    /// <summary>
    /// 0.54 seconds, which leaves the last can 0.16 to settle after it lands at 0.38.
    /// </summary>
    private const float ShutAt = Cans.JumpSeconds + 0.16f;

    private static readonly Outline Footprint = Outline.Rectangle(Width, Width, 0.1f, 2);
    private static readonly Vector3 Tall = new(0.9f, 1.25f, 0.9f);
    private static readonly Vector3 Squat = new(1.14f, 0.76f, 1.14f);

    /// <summary>
    /// The edge of the floor ends in the middle of the wall's thickness, so no gap shows between
    /// them.
    /// </summary>
    private static readonly Mesh FloorMesh = new MeshBuilder().Face(Footprint.Grown(-Wall / 2), Floor, shade: 0.8f).Build();

    private static readonly Mesh BodyMesh = new MeshBuilder { RoundingSteps = 1 }
        .Wall(
            Footprint,
            new(0, 0, Shade: 0.75f),
            new(0, Height, 0.03f),
            new(-Wall, Height, 0.03f),
            new(-Wall, Floor, Shade: 0.55f))
        .Build();

    /// <summary>
    /// Moved by half its length so that its origin is the hinged edge, about which the clips rotate
    /// it.
    /// </summary>
    private static readonly Mesh FlapMesh = new MeshBuilder { RoundingSteps = 1 }
        .At(Vector3.Right * FlapLength / 2)
        .Slab(Outline.Rectangle(FlapLength, Width - 0.04f, 0.08f, 2), FlapThickness, 0.015f)
        .Build();

    /// <summary>
    /// On picks the object for the tracks after it, so the box's own scale is set before Swing and
    /// Bounce move on to its parts, and On("") returns to the box. In the filling clip the can
    /// holders are pressed to 0.7 by 0.49, before the flaps shut at 0.54: a can's top sinks from
    /// 0.91 to about 0.65, under the walls' 0.7. The box leaves its line at 0.84, while it is still
    /// shrinking until 1.04.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        Swing(
            new Clip("BoxJump_ToFront").Scale((0, 1)),
            (0, OpenAngle),
            (0.2f, 256),
            (JumpSeconds + 0.06f, 215),
            (JumpSeconds + 0.25f, OpenAngle))
            .Bounce()
            .On("Body/Seal").Scale((0, 0))
            .Event<BoxSpacesForCans>(0, static box => ShieldTheTap(box)),
        Swing(
            new Clip("BoxJump_ToMiddle").Scale((0, ShutScale), (JumpSeconds, 1)),
            (0.12f, 0),
            (JumpSeconds + 0.1f, OpenAngle, Ease.OutQuad))
            .Bounce()
            .On("Body/Seal").Scale((0, 1), (0.12f, 0)),
        Swing(new Clip("BoxFilledUpWithCansAnim"), (Cans.JumpSeconds - 0.16f, OpenAngle), (ShutAt, 0, Ease.InQuad))
            .On("Body/Seal").Scale((ShutAt - 0.02f, 0), (ShutAt + 0.14f, 1, Ease.OutBack))
            .On("Body")
            .Stretch((ShutAt - 0.02f, Vector3.One), (ShutAt + 0.06f, new(1.12f, 0.96f, 1.12f)), (ShutAt + 0.16f, Vector3.One))
            .On("Can Holders").Stretch((Cans.JumpSeconds, Vector3.One), (ShutAt - 0.05f, new(1, 0.7f, 1)))
            .On("").Offset((ShutAt + 0.15f, Vector3.Zero), (ShutAt + 0.5f, new(0, 3, 0), Ease.InQuad))
            .Scale((ShutAt + 0.25f, 1), (ShutAt + 0.5f, 0, Ease.InBack))
            .Event<BoxSpacesForCans>(ShutAt, static box => Celebrate(box))
            .Event<BoxSpacesForCans>(ShutAt + 0.3f, static box => box.RemoveCurrentBoxFromFrontLine()),
    ];

    private static readonly Keyframe<Vector3>[] Sway =
        [(0, default), (0.04f, new(-0.13f, 0, 0)), (0.12f, new(0.11f, 0, 0)), (0.2f, new(-0.06f, 0, 0)), (0.26f, default)];

    /// <summary>
    /// The holders are not under the body, so both get the same keys, or the cans would stand still
    /// while the box shakes.
    /// </summary>
    private static readonly Clip Refuse = new Clip("Refuse").On("Body").Offset(Sway).On("Can Holders").Offset(Sway);

    public static ObjectTemplate Box { get; } = new("Box", static box =>
    {
        // The same scale as the first key of BoxJump_ToMiddle, so the box doesn't jump in size
        // when that clip starts.
        box.Transform.LocalScale = new(ShutScale);
        box.AddColoredMesh(FloorMesh);
        box.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new(Width + 0.3f, 0.9f, Width) });
        box.Add(new ClipPlayer { Clips = Clips });
        box.Add<AnimationPlayer>();
        box.Add(new BoxRefusal { Shake = box.Add(new ClipPlayer { Clips = [Refuse] }) });
        box.Add(new BoxSpacesForCans { canHolders = AddCanPlaces(box) });
        AddBody(box.AddChild("Body"));
    });

    private static void AddBody(SceneObject body)
    {
        body.AddColoredMesh(BodyMesh, withSymbol: false);
        body.AddSymbol(new(0, Height / 2, -Width / 2 - 0.01f), 0.52f, pitch: 0);
        body.AddChild("Seal", Vector3.Up * (Height + FlapThickness + 0.01f)).AddSymbol(Vector3.Zero, 0.74f);
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("Left", -1), ("Right", 1)])
        {
            var hinge = body.AddChild(name, new(side * Width / 2, Height, 0));
            // The right hinge is turned round, so one set of angles opens both flaps outwards. The
            // turn is on the hinge because the clips set the rotation of the flap below it.
            hinge.Transform.Turn(new(0, side < 0 ? 0 : 180, 0));
            hinge.AddChild("Flap").AddColoredMesh(FlapMesh, withSymbol: false);
        }
    }

    /// <summary>The far row comes first, so that no can hides the place of the next.</summary>
    private static Transform AddCanPlaces(SceneObject box)
    {
        var holders = box.AddChild("Can Holders", Vector3.Up * Floor);
        foreach (var z in (ReadOnlySpan<float>)[CanOffset, -CanOffset])
        {
            var row = holders.AddChild("Row", Vector3.Forward * z);
            row.AddChild("CanPos Left", Vector3.Left * CanOffset);
            row.AddChild("CanPos Right", Vector3.Right * CanOffset);
        }
        return holders.Transform;
    }

    private static Clip Swing(Clip clip, params Keyframe<float>[] degrees)
    {
        var turns = Array.ConvertAll(degrees, key => new Keyframe<Vector3>(key.Time, new(0, 0, key.Value), key.Ease));
        return clip.On("Body/Left/Flap").Rotation(turns).On("Body/Right/Flap").Rotation(turns);
    }

    private static Clip Bounce(this Clip clip) => clip.On("Body").Stretch(
        (0, Vector3.One),
        (0.1f, Tall),
        (JumpSeconds - 0.04f, Vector3.One),
        (JumpSeconds + 0.05f, Squat),
        (JumpSeconds + 0.2f, Vector3.One));

    /// <summary>The box behind moves up under the finger at once, and the rest of a double tap would send it too.</summary>
    private static void ShieldTheTap(BoxSpacesForCans box) =>
        box.FindAbove<SetUpLevelDetailsUI>()?.FindBelow<TapShield>()?.Raise();

    private static void Celebrate(BoxSpacesForCans box)
    {
        // The burst is placed by position and not as a child, so it doesn't rise and shrink with
        // the box. Its colour comes from the renderer on the box itself, the one that shows the
        // floor.
        var burst = Bursts.Stars.Spawn(box.Transform.Position + Vector3.Up * Height);
        burst.Require<Particles>().Color = box.Require<MeshRenderer>().Color.Lighter(0.25f);
        burst.Destroy(1);
    }
}
