/*
 * Dresses an arrow cube as locked and wires what happens when it is pressed or opened. AddTo hangs
 * a "Lock" overlay under the cube's body, fills it with straps, frost and the result of AddBody,
 * and gives it to a LockBlock with the count to clear. The cube must already have its
 * ArrowArt.Body child and a PhysicalButton. Meshes, material and clip are static and shared by all
 * padlocks.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Feldane;

/// <summary>The straps and the padlock that hold a cube until enough others have gone.</summary>
internal static class Padlock
{
    private static readonly Material Frost = new("Frost", Color.Hex(0x2A2F55).WithAlpha(0.55f));

    /// <summary>
    /// The clip is shared, so it looks up the sound manager from the player at the moment it plays;
    /// with none above, the rattle is silent. Turn and scale both end at rest.
    /// </summary>
    private static readonly Clip Rattle = new Clip("Rattle")
        .Turn((0, default), (0.05f, new(0, 24, 0)), (0.13f, new(0, -20, 0)), (0.21f, new(0, 12, 0)), (0.3f, default))
        .Scale((0, 1), (0.06f, 1.2f), (0.3f, 1))
        .Event<ClipPlayer>(0, static padlock => padlock.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_FailedToUnlock());

    private static readonly Mesh StrapsMesh = new MeshBuilder()
        .Tint(Paints.Steel.Darker(0.25f))
        .RoundedBox(new(0.98f, FlatCube.Height + 0.09f, 0.17f), 0.06f)
        .RoundedBox(new(0.17f, FlatCube.Height + 0.09f, 0.98f), 0.06f)
        .Build();

    /// <summary>It lies on the straps, with room for a number.</summary>
    private static readonly Mesh BodyMesh = new MeshBuilder()
        .Tint(Color.White).At(new(0, 0.39f, 0.16f)).Torus(0.165f, 0.05f, 16, 6)
        .Tint(Paints.Gold).At(new(0, 0.39f, -0.08f)).RoundedBox(new(0.62f, 0.16f, 0.46f), 0.075f)
        .Build();

    public static void AddTo(SceneObject cube, int count, SoundsManagerForTemplate sounds)
    {
        var overlay = cube.Transform.Child(ArrowArt.Body)!.Owner.AddChild("Lock");
        overlay.Add(new MeshRenderer(StrapsMesh, Paints.Metal(Color.White)));
        // Slightly larger than the shell it covers, so that the two surfaces don't coincide.
        overlay.AddChild("Frost").Add(new MeshRenderer(FlatCube.Look.Shell, Frost))
            .Transform.LocalScale = new(1.02f, 1.11f, 1.02f);

        // A hidden player plays nothing, so an open lock no longer answers.
        cube.Require<PhysicalButton>().OnButtonPressed.Bind(AddBody(overlay), static rattle => rattle.Play());
        // The sparkles hang on the cube and not on the overlay, so hiding the overlay doesn't hide
        // them.
        overlay.Add<LockOpening>().OnOpened
            .Bind(cube.AddSparkles(Vector3.Up * FlatCube.Height), static sparkles => sparkles.Play())
            .Bind(sounds, static s => s.PlaySound_Key_Unlocked());
        cube.Add(new LockBlock { lockedBlock = overlay, boxesToClear = count });
    }

    private static ClipPlayer AddBody(SceneObject overlay)
    {
        var padlock = overlay.AddChild("Padlock");
        padlock.Add(new MeshRenderer(BodyMesh, Paints.Metal(Color.White)));
        // The gold body is centred at 0.39 and 0.16 high, so its top is at 0.47 and the text lies
        // 0.01 above.
        padlock.AddFlatChild("Count", new(0, 0.48f, -0.08f)).Add(TextStyle.Ink.Apply(new Text3D { Size = 0.38f }));
        return padlock.Add(new ClipPlayer { Clips = [Rattle] });
    }
}
