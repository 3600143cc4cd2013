/*
 * Builds pies, both fixed ones for plates and templates of pies to be dragged. AddTin makes the
 * dish and FillRing puts six slots in it, each holding a slice that AddSlice paints and tops.
 * AddPie joins the two, and DesignedOrder wraps AddPie in the collider, dragging and arrival hop
 * that Order supplies. RandomOrder uses the same wrapping and tin, but leaves the slices to a
 * spawner that is given WholeRing.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Setup;

namespace Content.Showcase.Quenby;

/// <summary>A pie is a tin with a ring of six slots, each with one slice; an empty place is a slot switched off.</summary>
internal static class Bakery
{
    /// <summary>
    /// Plates use this number too, both as the most slices they hold and as the count that makes a
    /// match.
    /// </summary>
    public const int SlicesInPie = 6;

    /// <summary>
    /// This comes to 60 degrees. PieMeshes.Angle states the same angle separately, so a change to
    /// the slice count needs a change there too, or the wedges will overlap or leave gaps.
    /// </summary>
    private const float SliceAngle = 360f / SlicesInPie;

    /// <summary>How far each slice is drawn out from the middle, so that the cuts show.</summary>
    private const float Cut = 0.035f;

    private const float CarryHeight = 0.55f;

    /// <summary>
    /// The turn ends at the facing it began with, but no key brings the lift or the growth back
    /// down.
    /// </summary>
    private static readonly Clip Twirl = new Clip("Twirl")
        .Turn((0, Vector3.Zero), (0.45f, new(0, 360, 0), Ease.OutQuad))
        .Offset((0, Vector3.Zero), (0.3f, Vector3.Up * 0.6f, Ease.OutBack))
        .Scale((0, 1), (0.3f, 1.25f, Ease.OutBack));

    /// <summary>
    /// The event calls DestroyGameobject, so an effect that plays this clip needs that component;
    /// Sprinkles adds both and starts the clip on enabling, which makes the burst clear itself
    /// away.
    /// </summary>
    private static readonly Clip Vanish =
        new Clip("Vanish").Event<DestroyGameobject>(1, static effect => effect.DestroyObject(0));

    private static readonly ObjectTemplate Sprinkles = Bursts.Stars.With(static effect =>
    {
        effect.Require<Particles>().Palette = [Paints.Gold, Color.White, Paints.Pink];
        effect.Add<DestroyGameobject>();
        effect.Add(new ClipPlayer { Clips = [Vanish], PlayOnEnable = true });
    }, "Sprinkles");

    /// <summary>
    /// Six letters switch on all six slots. The cut is zero because RandomOrder gives that distance
    /// to its spawner instead.
    /// </summary>
    private static readonly ObjectTemplate WholeRing =
        new("Ring", static ring => FillRing(ring, new string('B', SlicesInPie), cut: 0));

    /// <summary>A pie to be dragged, of a random number of slices in random runs of the colours in play.</summary>
    public static ObjectTemplate RandomOrder(int fewest, int most, int shortestRun) => Order(order =>
        AddTin(order).Add(new StackContainerRandomSpawnSlices
        {
            pieSlicesCount = SlicesInPie,
            piePrefabs = [.. new ObjectTemplate?[SlicesInPie], WholeRing],
            stackColorsScriptableObject = PieceColors.Palette,
            countOfStackToSpawnMin = fewest,
            countOfStackToSpawnMax = most,
            minConsequentColorsAboveEachOther = shortestRun,
            distanceOfStackedObjects = Cut,
            localScaleAfterSpawn = Vector3.One,
        }));

    /// <summary>A pie to be dragged, written as a colour letter for each slice.</summary>
    public static ObjectTemplate DesignedOrder(string slices) => Order(order => AddPie(order, slices));

    /// <summary>
    /// A short string leaves the last slots off, and letters past the sixth are ignored.
    /// </summary>
    public static void AddPie(SceneObject holder, string slices) => FillRing(AddTin(holder).AddChild("Ring"), slices, Cut);

    /// <summary>
    /// The pie comes from a callback, so random and designed pies share one set of dragging parts.
    /// </summary>
    private static ObjectTemplate Order(Action<SceneObject> addPie) => new("Order", order =>
    {
        // The centre is half the height, so the collider stands on the order's origin and reaches
        // up to 0.4.
        order.Add(new CylinderCollider { Radius = PieMeshes.TinRadius, Height = 0.4f, Center = Vector3.Up * 0.2f });
        order.AddDragging(CarryHeight, sphereRadius: 0.95f).gridHighlightedColor = Paints.Gold;
        order.AddArrivalHop();
        addPie(order);
    });

    /// <summary>
    /// Returns the pie, not the holder, so that callers can hang a ring or a spawner on it.
    /// </summary>
    private static SceneObject AddTin(SceneObject holder)
    {
        var pie = holder.AddChild("Pie");
        pie.Add(new MeshRenderer(PieMeshes.Tin, Paints.Metal(Paints.Steel.Lighter(0.3f))));
        pie.Add(new BlobShadow { Size = new(2 * PieMeshes.TinRadius), Softness = 0.1f, Offset = new(0.03f, 0.005f, -0.03f) });
        return pie;
    }

    /// <summary>
    /// Makes all six slots whatever the string's length: "YY" gives two that are on and four that
    /// are off, each still with a slice inside.
    /// </summary>
    private static void FillRing(SceneObject ring, string slices, float cut)
    {
        ring.Add<SlicesOrderNextToEachOther>();
        ring.Add(new ClipPlayer { Clips = [Twirl] });
        ring.Add(new MatchCompletedEffectSpawner { effectPrefab = Sprinkles, spawnOffset = Vector3.Up * 0.5f });
        for (var index = 0; index < SlicesInPie; index++)
        {
            var slot = ring.AddChild("Slot");
            slot.IsActive = index < slices.Length;
            // The first slot is turned 60 degrees and the last 360, which closes the ring.
            slot.Transform.Turn(new(0, SliceAngle * (index + 1), 0));
            // The shift is in the slot's turned space, towards the slice's crust, so each slice
            // moves straight out from the middle. A slot that is off has no letter to read and
            // takes flavour 0.
            AddSlice(slot.AddChild("Slice", Vector3.Left * cut), slot.IsActive ? PieceColors.IndexOf(slices[index]) : 0);
        }
    }

    /// <summary>
    /// Each slice carries a topping for every flavour with only its own switched on, so a change of
    /// flavour needs no new mesh.
    /// </summary>
    private static void AddSlice(SceneObject slice, int flavour)
    {
        var colors = slice.AddColoredMesh(PieMeshes.Slice, flavour, withSymbol: false, trim: PieMeshes.Pastry);
        slice.Add(new Slice { movementSpeed = 6.5f, rotationSpeed = 14 });
        foreach (var (index, mesh) in PieMeshes.Toppings.Index())
        {
            var topping = slice.AddChild("Topping");
            topping.IsActive = index == flavour;
            topping.Add(new MeshRenderer(mesh, PieMeshes.Cream));
            // Toppings are added in flavour order, so a place in this list is also a flavour's
            // index.
            colors.cookies.Add(topping);
        }
    }
}
