/*
 * Offers a skill priced at 40 that spawns a mallet, whose animation clip does the work. The clip
 * plays as soon as the mallet is enabled; its events call the skill's impact and later destroy the
 * mallet, so retiming the clip also moves the hit. The mesh and the spawn offset are built from
 * the same handle and head sizes and must agree.
 */
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Rules;

namespace Content.Showcase.Tamsel;

/// <summary>The hammer skill: its button, and the mallet that comes down on the chosen stack.</summary>
internal static class Hammer
{
    private const float HandleLength = 1.7f;
    private const float HeadHeight = 1.1f;
    /// <summary>
    /// Shared by the impact event and the level pose, so that the hit falls as the head lands. It
    /// has to stay between the rotation keys at 0.3 and 0.6.
    /// </summary>
    private const float ImpactTime = 0.42f;
    /// <summary>
    /// The mallet has shrunk to nothing at this moment, when it is destroyed. Keep it later than
    /// the scale key at 0.7.
    /// </summary>
    private const float SwingTime = 0.85f;

    private static readonly Mesh MalletMesh = BuildMallet();

    private static readonly Clip Swing = new Clip("Swing")
        .Event<HammerSkill>(ImpactTime, static hammer => hammer.Impact())
        .Event<HammerSkill>(SwingTime, static hammer => hammer.Owner.Destroy())
        .Scale((0, 0), (0.15f, 1, Ease.OutBack), (0.7f, 1), (SwingTime, 0))
        .Rotation(
            (0, new(0, 0, -30)),
            (0.3f, new(0, 0, -70)),
            (ImpactTime, Vector3.Zero, Ease.InQuad),
            (0.6f, new(0, 0, -22), Ease.OutQuad));

    private static readonly ObjectTemplate Sparks = new("Sparks", sparks =>
        sparks.Add(new Particles { Count = 14, Speed = 9, Size = 0.5f, Spread = 95, Lifetime = 0.55f, Sprite = Icons.Star }));

    private static readonly ObjectTemplate Mallet = new("Hammer", mallet =>
    {
        mallet.Add(new MeshRenderer(MalletMesh, Paints.Plastic(Color.White)));
        mallet.Add(new HammerSkill { effectToSpawnOnImpact = Sparks });
        mallet.Add(new ClipPlayer { Clips = [Swing], PlayOnEnable = true });
    });

    /// <summary>
    /// The mesh has its origin at the handle's end, with the head 1.7 to the left and reaching 0.55
    /// below. The offset of (1.7, 0.55, 0) cancels both, so the level mallet's head rests on the
    /// point it is aimed at.
    /// </summary>
    public static void AddTo(Template template) => template.AddSkill("Hammer", Icons.Hammer, "Tap a stack to smash it!", new()
    {
        priceToUse = 40,
        hammerPrefab = Mallet,
        hammerSpawnPosOffset = new(HandleLength, HeadHeight / 2, 0),
    });

    /// <summary>It swings about the end of its handle, and lies level as it hits.</summary>
    private static Mesh BuildMallet() => new MeshBuilder()
        .Tint(Paints.TrayFloor)
        .At(default, new(0, 0, 90))
        .Cylinder(0.11f, HandleLength, 0.04f)
        .Tint(Paints.Blue)
        .Cylinder(0.15f, 0.65f, 0.06f)
        .Tint(Paints.Red)
        .At(new(-HandleLength, -HeadHeight / 2 + 0.1f, 0))
        .Cylinder(0.38f, HeadHeight - 0.2f, sides: 20)
        .Tint(Paints.Gold)
        .At(new(-HandleLength, -HeadHeight / 2, 0))
        .Cylinder(0.44f, 0.22f, 0.07f, sides: 20)
        .At(new(-HandleLength, HeadHeight / 2 - 0.22f, 0))
        .Cylinder(0.44f, 0.22f, 0.07f, sides: 20)
        .Build();
}
