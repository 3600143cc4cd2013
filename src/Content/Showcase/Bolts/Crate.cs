/*
 * Makes the block template that LongBolt hands to each BoltMover. A block is a wooden mesh with a
 * trigger box and a ScrewBox, plus an inactive child that holds the splinters. The mesh is
 * modelled along the y axis, with its braced face at the top.
 */
using Content.Art;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bolts;
using Morvelle.Setup;

namespace Content.Showcase.Bolts;

/// <summary>The wooden block that stands where two bolts cross.</summary>
internal static class Crate
{
    private const float Width = 0.8f;
    private const float Depth = 0.9f;

    private static readonly Color Wood = Color.Hex(0xD99A5B);
    private static readonly Mesh Mesh = BuildMesh();

    private static readonly Mesh SplinterMesh =
        new MeshBuilder { RoundingSteps = 1 }.RoundedBox(new(1, 0.45f, 0.6f), 0.08f).Build();

    public static ObjectTemplate Block { get; } = new("Box Block", Build);

    private static void Build(SceneObject block)
    {
        var fragments = block.AddChild("Fragments");
        fragments.IsActive = false;
        fragments.Add(Debris.Of(SplinterMesh, Paints.Matte(Wood), size: 0.5f));
        fragments.Add<DestroyGameobject>();

        block.Add(new MeshRenderer(Mesh, Paints.Matte(Wood)));
        // Depth lies along y, as in the mesh. The trigger ends at 0.45, while the drawn face
        // stands out to 0.66.
        block.Add(new BoxCollider { Size = new(Width, Depth, Width), IsTrigger = true });
        // The sound manager is looked up among the block's ancestors only on shattering; without
        // one, the block breaks silently.
        block.Add<ScrewBox>().OnShattered
            .Bind(block, static b => b.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Block_DestroyedByObstacle());
    }

    /// <summary>A crate with a sunken, cross-braced face.</summary>
    private static Mesh BuildMesh()
    {
        // Far enough out to cover a bolt that crosses in front of the block's own.
        const float Face = 0.66f;
        var edge = Outline.Rectangle(Width, Width, 0.1f, cornerSteps: 2);
        // Half its length, 0.4, just passes the corner of the sunken opening, 0.27 × √2 ≈ 0.38
        // from the centre.
        var brace = Outline.Rectangle(Width, 0.12f);
        // The panel lies at 0.6 and the braces end at 0.645 and 0.65, under the rim's 0.66. Their
        // different heights keep the tops from coinciding where they cross.
        return new MeshBuilder()
            .Wall(edge, new(0, -Depth / 2, Shade: 0.5f), new(0, Face, 0.05f), new(-0.13f, Face))
            .Sweep(edge, new(-0.13f, Face), new(-0.14f, Face - 0.06f, Shade: 0.6f))
            .At(default, new(0, 45, 0)).Sweep(brace, new(0, Face - 0.06f, Shade: 0.6f), new(0, Face - 0.015f))
            .At(default, new(0, -45, 0)).Sweep(brace, new(0, Face - 0.06f, Shade: 0.6f), new(0, Face - 0.01f))
            .Build();
    }
}
