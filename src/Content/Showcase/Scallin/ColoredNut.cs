using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Scallin;

/// <summary>A nut with the symbol of its colour on its sides, and a grey cover that can hide both.</summary>
internal static class ColoredNut
{
    /// <summary>The height of one slot. A nut in slot k, counted from 1, is centred k of these above its bolt's origin.</summary>
    public const float Height = 0.5f;

    public const float Radius = 0.8f;

    private static readonly Clip Reveal = new Clip("Reveal")
        .Stretch((0, Vector3.One), (0.08f, new(1.15f, 1, 1.15f)), (0.24f, new(0.7f, 0, 0.7f)))
        .Active((0, true), (0.24f, false));

    private static readonly Mesh CoverMesh = BuildMesh(grow: 0.035f);

    /// <summary>Centred on its origin, with a flat side to the front.</summary>
    public static Mesh Mesh { get; } = BuildMesh(grow: 0);

    /// <summary>From a nut's axis to the middle of a side.</summary>
    private static float FlatDistance => Radius * float.CosPi(1 / 6f);

    /// <summary>A nut with an outline as its first child and a cover for <see cref="HideColor"/>. It has no collider.</summary>
    public static ObjectTemplate Of(int color, bool isHidden = false) =>
        new("Grid_Nut2", nut => Build(nut, color, isHidden));

    private static void Build(SceneObject nut, int color, bool isHidden)
    {
        nut.AddSelectionOutline(Mesh, Material.Outline(Color.White, 0.06f));
        nut.AddColoredMesh(Mesh, color).canSetUpNumberTextIfFound = false;

        // On every other side, so that one shows wherever a spin ends.
        for (var degrees = 0; degrees < 360; degrees += 120)
        {
            var turn = Quaternion.Euler(0, degrees, 0);
            nut.AddSymbol(turn * Vector3.Back * (FlatDistance + 0.01f), 0.36f).Transform.LocalRotation = turn;
        }

        nut.Add(new HideColor { hideColorObject = AddCover(nut, isHidden), isHidingColor = isHidden });
        nut.Add(new RotateConstantly { rotateAmount = new(0, -1200, 0), rotationSpeed = 1 });
        nut.Add(new SelectableAfterPlaced
        {
            isLevitatingToWorldPosition = true,
            levitateAmountRealWorldPosition = Vector3.Up * (UprightBolt.Height + Height),
            levitatingSpeed = 9,
        });
        nut.Add(new ParabolicJump
        {
            simplyMovingWithoutJump = true,
            yMovementIsFixed = true,
            simulatingLevitateDownAtEnd = true,
            simpleMovementSpeed = 40,
        });
    }

    private static SceneObject AddCover(SceneObject nut, bool isShown)
    {
        var cover = nut.AddChild("Cover");
        cover.IsActive = isShown;
        cover.Add(new MeshRenderer(CoverMesh, Paints.Plastic(Color.Hex(0x7C8499))));
        cover.Add(new ClipPlayer { Clips = [Reveal] });
        cover.AddChild("Mark", new(0, 0, -FlatDistance - 0.05f))
            .Add(TextStyle.Light.Apply(new Text3D { Text = "?", Size = 0.42f }));
        return cover;
    }

    private static Mesh BuildMesh(float grow)
    {
        var height = Height - 0.03f + grow;
        return new MeshBuilder()
            .At(Vector3.Down * height / 2)
            .Slab(
                Outline.Regular(6, Radius + grow).Rounded(0.08f, steps: 2),
                height,
                bevel: 0.06f,
                Outline.Circle(UprightBolt.ShankRadius + 0.02f - grow, sides: 14))
            .Build();
    }
}
