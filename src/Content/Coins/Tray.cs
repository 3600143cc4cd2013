using Content.Art;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Coins;

/// <summary>
/// A tray of ten coins, and the lid that keeps it shut until it is bought. The object stands where the stack begins, at the far
/// end and at the height of the coins' centres, so its meshes and colliders are set off from there.
/// </summary>
public static class Tray
{
    public const int Capacity = 10;

    /// <summary>A layer that the neighbour cast sees and that no coin is on.</summary>
    private const int CellLayer = 1;

    private const float Height = 0.3f;

    private static readonly Vector2 Size = new(1.23f, 3.06f);
    private static readonly Outline Edge = Outline.Rectangle(Size.X, Size.Y, cornerRadius: 0.3f);

    /// <summary>From the object to the middle of the tray's underside.</summary>
    public static Vector3 Foot { get; } = new(0, -0.52f, -1.08f);

    private static readonly Mesh Basin = new MeshBuilder()
        .At(Foot)
        .Tint(Paints.Tray)
        .Wall(
            Edge,
            new(0, 0, Shade: 0.72f),
            new(0, Height, Round: 0.05f),
            new(-0.1f, Height, Round: 0.04f),
            new(-0.13f, 0.06f, Shade: 0.8f))
        .Tint(Paints.TrayFloor)
        .Sweep(Edge, new(-0.13f, 0.06f, Shade: 0.8f), new(-0.26f, 0.05f))
        .Build();

    private static readonly Mesh Lid = new MeshBuilder()
        .Sweep(
            Edge,
            new(0.012f, 0, Shade: 0.6f),
            new(0.012f, Height + 0.06f, Round: 0.06f),
            new(-0.12f, Height + 0.06f, Shade: 0.94f),
            new(-0.15f, Height + 0.03f, Shade: 0.78f),
            new(-0.24f, Height + 0.03f))
        .Build();

    private static readonly Clip Refusal = new Clip("NoMatchGridRotate").Offset(
        (0, Vector3.Zero), (0.05f, new(0.09f, 0, 0)), (0.13f, new(-0.08f, 0, 0)),
        (0.21f, new(0.05f, 0, 0)), (0.28f, Vector3.Zero));

    private static readonly Clip Rattle = new Clip("Rattle").On("Padlock").Turn(
        (0, Vector3.Zero), (0.06f, new(0, 0, 18)), (0.16f, new(0, 0, -14)), (0.26f, new(0, 0, 8)), (0.34f, Vector3.Zero));

    private static readonly ObjectTemplate Locked = new("Locked", AddLid);

    public static ObjectTemplate Template { get; } = new("Tray", tray =>
    {
        tray.Layer = CellLayer;
        tray.Add(new MeshRenderer(Basin));
        tray.Add(new BoxCollider { Center = Foot + Vector3.Up * 0.05f, Size = new(Size.X, 0.1f, Size.Y) });
        tray.Add(new ClipPlayer { Clips = [Refusal] });
        tray.Add(new OccupiedGrid { lockType = OccupiedGrid.LockType.Locked, lockedGridPrefab = Locked });
        tray.Add(new GridChildrenAreSelectable
        {
            axisForStackingNextPos = Vector3.Back,
            distanceOfStackedObjects = Coin.Spacing,
        });

        // Swept down the tray, the sphere touches the four trays beside it and misses those across the corners.
        tray.Add(new SphereCaster { sphereRadius = 0.9f, sphereCastDirection = Vector3.Back, castDistance = -2 * Foot.Z });

        var stack = tray.Add(new CheckNeighbours
        {
            maxCountOfStackChildren = Capacity,
            countOfStacksNeededToMatch = Capacity,
            stackDirection = Vector3.Back,
            distanceOfStackedObjects = Coin.Spacing,
            timeBetweenChecks = 0.3f,
            timeBetweenMatchingRemoves = 0.04f,
            matchParticlePrefab = Coin.Burst,
            spawnNewElementPrefab = Coin.Template,
            rotateNewElementAfterSpawn = Coin.Lean,
        });
        stack.OnRemovedMatchingStackElements.Bind(stack, static s => s.SpawnNewFirstStackElement());
    });

    private static void AddLid(SceneObject marker)
    {
        var lid = marker.AddChild("Lid", Foot);
        lid.Add(new MeshRenderer(Lid, Paints.Matte(Color.Hex(0xB8703F))));
        lid.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(Size.X, Height, Size.Y) });
        lid.Add(new ClipPlayer { Clips = [Rattle] });

        Sign(lid, "Padlock", z: 0.2f).Add(new SpriteRenderer { Sprite = Icons.Lock, Size = new(0.86f) });
        var tag = Sign(lid, "Price Tag", z: -0.8f);
        tag.Add(new SpriteRenderer { Sprite = Sprite.Pill, Size = new(1.1f, 0.4f), Color = Theme.Cocoa });
        tag.AddChild("Coin", new(-0.35f, 0, -0.01f)).Add(new SpriteRenderer { Sprite = Icons.Coin, Size = new(0.36f) });
        var price = tag.AddChild("Price", new(0.16f, 0, -0.01f));
        price.Add(TextStyle.Light.Apply(new Text3D { Size = 0.27f, Box = new(0.62f, 0) }));
        price.Add<PriceTag>();

        // The rattle answers every press, so that one which cannot pay is not met with silence.
        var button = lid.Add<PhysicalButton>();
        button.OnButtonPressed.Bind(lid, static l => l.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Key_Clicked());

        var sale = lid.Add(new UnlockableGrid { updateColorIfCanBuy = false });
        sale.OnPurchased
            .Bind(sale, static s => s.UnlockParentGrid())
            .Bind(lid, static l => Coin.Burst.Spawn(l.Transform.Position + Vector3.Up).Destroy(delay: 1));
    }

    /// <summary>A place over the lid that is turned to the camera.</summary>
    private static SceneObject Sign(SceneObject lid, string name, float z)
    {
        var sign = lid.AddChild(name, new(0, Height + 0.35f, z - 0.2f));
        sign.Transform.LocalRotation = Quaternion.Euler(CoinBoard.CameraPitch, 0, 0);
        return sign;
    }
}
