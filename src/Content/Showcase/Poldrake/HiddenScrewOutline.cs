using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>
/// Shows a screw that is inside another part as a dashed outline through that part, until the part has come off. So a player
/// can tell a screw inside the toy from one that is only out of sight behind it.
/// </summary>
internal sealed class HiddenScrewOutline : Component
{
    private const int Dashes = 10;

    private static readonly Sprite Ring = Sprite.Of(Shape.Union(
        Enumerable.Range(0, Dashes).Select(static dash => Shape.Arc(0.4f, 360f * dash / Dashes, 360f * (dash + 0.6f) / Dashes, 0.13f))));

    /// <summary>The cubes that the screw is inside; it is in reach once each has been let go.</summary>
    public Transform[] Hiders { get; set; } = [];

    public ScrewForPoldrake Screw { get; set; } = null!;

    public static void AddTo(SceneObject slot, ScrewForPoldrake screw, Transform[] hiders)
    {
        var outline = slot.AddChild("Outline", Vector3.Up * ToyScrew.HeadHeight);
        outline.Add(new SpriteRenderer { Sprite = Ring, Size = new(2 * ToyScrew.Radius + 0.3f), Layer = DrawLayer.OnTop });
        outline.AddChild("Symbol").Add(new SpriteRenderer { Size = new(0.4f), Layer = DrawLayer.OnTop });
        outline.Add(new HiddenScrewOutline { Hiders = hiders, Screw = screw });
    }

    protected override void OnAfterFrame()
    {
        // Nothing puts a part back, so an outline that has gone is gone for good.
        if (Screw.IfAlive is not { canUnscrewByClick: true } || !Array.Exists(Hiders, static hider => hider.IfAlive?.Parent is not null))
        {
            Owner.IsActive = false;
            return;
        }

        // It faces the camera, since the head that it stands for may face any way, even away.
        Transform.Rotation = Camera.Main?.Transform.Rotation ?? Transform.Rotation;

        // The screw takes its colour and symbol on its first frame, which may come after this one's.
        var color = Screw.Require<MeshRenderer>().Color;
        var (ring, symbol) = (Require<SpriteRenderer>(), Transform.Child("Symbol")!.Require<SpriteRenderer>());
        ring.Color = color;
        (symbol.Sprite, symbol.Color) = (Screw.Transform.Child("Symbol")!.Require<SpriteRenderer>().Sprite, color.WithAlpha(0.8f));
    }
}
