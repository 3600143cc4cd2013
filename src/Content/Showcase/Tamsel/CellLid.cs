/*
 * Builds the template of a locked cell's lid from two siblings: a panel that sells the cell for
 * coins, and a cover, inactive at first, which the panel is given as its object for when it is not
 * buyable. The handlers of a purchase mark the conditional cells as unlockable, throw stars and
 * unlock the parent cell. Panel and cover each carry a sign that looks towards the given north
 * point.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Tamsel;

/// <summary>The lid with a price that locks a cell until it is bought.</summary>
internal static class CellLid
{
    private const float Height = 0.16f;

    private static readonly Mesh Mesh = new MeshBuilder().Slab(HexTiles.Hexagon(HexCells.Radius - 0.06f), Height, 0.04f).Build();

    /// <summary>Its panel sells the cell, unless the panel's cover says that another must be bought first.</summary>
    public static ObjectTemplate Of(Transform? north) => new("Locked", lid =>
    {
        var face = lid.AddChild("Buy Panel");
        face.Add(new MeshRenderer(Mesh, Paints.Matte(Hue.Purple.Main)));
        face.Add(new CylinderCollider { Radius = HexCells.Radius * 0.85f, Height = 2 * Height });
        // The lambda is static, so it reads the price from the face it is handed. At a price of 5,
        // 4 coins refuse the press and 5 let it through. Without a current shell the comparison
        // with null is false, and the press is not refused.
        PressRefusal.AddTo(face, static f => Shell.Current?.Coins < f.Require<UnlockableGrid>().price);

        // The tint would go by the template's money, which does not pay for cells.
        var panel = face.Add(new UnlockableGrid { price = 5, updateColorIfCanBuy = false });
        panel.OnPurchased
            .Bind(panel, static p => p.SetConditionallyUnlockableGridsUnlockable(true))
            .Bind(panel, static p => Bursts.Stars.Spawn(p.Transform.Position).Destroy(1))
            .Bind(panel, static p => p.UnlockParentGrid());

        var sign = AddSign(face, north);
        sign.AddChild("Lock", new(0, 0.2f, 0)).Add(new SpriteRenderer { Sprite = Icons.Lock, Size = new(0.56f) });
        sign.AddChild("Coin", new(-0.27f, -0.26f, 0)).Add(new SpriteRenderer { Sprite = Icons.Coin, Size = new(0.32f) });
        // The box begins where the coin ends: -0.27 + 0.16 and 0.15 - 0.26 both give -0.11. Widen
        // one and the other has to move.
        sign.AddChild("Price", new(0.15f, -0.26f, 0)).Add(new Text3D
        {
            Size = 0.36f,
            Box = new(0.52f, 0),
            Outline = 0.08f,
            OutlineColor = Hue.Purple.Ink,
        });
        panel.notBuyableGameobject = AddCover(lid, north);
    });

    private static SceneObject AddCover(SceneObject lid, Transform? north)
    {
        // Raised above the panel, and with a slightly wider collider (0.9 of the radius against
        // 0.85), so that a press from above meets the cover first.
        var cover = lid.AddChild("Cover", Vector3.Up * 0.04f);
        cover.IsActive = false;
        cover.Add(new MeshRenderer(Mesh, Paints.Matte(Hue.Grey.Lip)));
        cover.Add(new CylinderCollider { Radius = HexCells.Radius * 0.9f, Height = 2 * Height });
        PressRefusal.AddTo(cover);
        AddSign(cover, north).Add(new SpriteRenderer { Sprite = Icons.Lock, Size = new(0.7f), Color = Hue.Grey.Light });
        return cover;
    }

    private static SceneObject AddSign(SceneObject lid, Transform? north)
    {
        // Just clear of the slab's top, so that the two surfaces do not flicker.
        var sign = lid.AddFlatChild("Sign", Vector3.Up * (Height + 0.005f));
        sign.Add(new LookAtObject { objectToLookAt = north, fixRotationOnZ = true, rotationOffset = new(90, 0, 0) });
        return sign;
    }
}
