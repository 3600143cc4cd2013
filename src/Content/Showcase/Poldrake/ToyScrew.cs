using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Puzzles.ScrewSort;

namespace Content.Showcase.Poldrake;

/// <summary>A coloured screw. It faces along its up axis, with its seat at y = 0.</summary>
internal static class ToyScrew
{
    public const float Radius = 0.35f;
    public const float HeadHeight = 0.2f;

    private const float Lift = 0.62f;

    // Together they end before the tray is checked, so a screw whose box has come meanwhile does not fail the level.
    private const float UnscrewSeconds = 0.21f;

    private const float ScrewInSeconds = 0.33f;

    private static readonly Clip Unscrew = new Clip("Unscrew")
        .Position((0, Vector3.Zero), (UnscrewSeconds, Vector3.Up * Lift, Ease.OutQuad))
        .Rotation((0, Vector3.Zero), (UnscrewSeconds, Vector3.Up * -360, Ease.Linear))
        .On("Shank").Active((0, true))
        .Event<ScrewForPoldrake>(UnscrewSeconds, static screw => screw.OnUnscrewed());

    private static readonly Clip ScrewIn = new Clip("Screw In")
        .Position((ScrewFlight.Seconds, Vector3.Up * Lift), (ScrewInSeconds, Vector3.Zero, Ease.OutQuad))
        .Rotation((ScrewFlight.Seconds, Vector3.Up * -270), (ScrewInSeconds, Vector3.Zero, Ease.OutQuad))
        .On("Shank").Active((0, true), (ScrewInSeconds, false))
        .Event<ScrewForPoldrake>(ScrewInSeconds, static screw => screw.OnScrewedIn());

    private static readonly Material Steel = Paints.Metal(Color.Hex(0xF2F5FA));
    private static readonly Mesh HeadMesh = BuildHead();
    private static readonly Mesh ShankMesh = new MeshBuilder().ScrewShank(length: 0.5f).Build();

    /// <summary>Long enough to hold a screw all the way out, so that none has to pass through another.</summary>
    public static Vector3 RoomToUnscrew => new(2 * Radius, 2 * Lift, 2 * Radius);

    public static ScrewForPoldrake AddTo(SceneObject slot)
    {
        var screw = slot.AddChild("Screw");
        screw.AddColoredMesh(HeadMesh, trim: Steel);
        screw.AddSymbol(Vector3.Up * (HeadHeight + 0.01f), 0.27f);

        // The thread shows only while the screw is on the move, so it is not drawn otherwise.
        var shank = screw.AddChild("Shank");
        shank.Add(new MeshRenderer(ShankMesh, Steel));
        shank.IsActive = false;

        // As a trigger, a hidden head does not hold up the cube that it is hidden in.
        var middle = Vector3.Up * HeadHeight / 2;
        screw.Add(new CylinderCollider { Center = middle, Radius = Radius, Height = HeadHeight, IsTrigger = true });
        screw.Add(new ClipPlayer { Clips = [Unscrew, ScrewIn] });
        var component = screw.Add(new ScrewForPoldrake { unscrewAnimName = Unscrew.Name, screwInAnimName = ScrewIn.Name });
        component.OnTakingOff.Bind(screw.Add<ScrewFlight>(), static flight => flight.TakeOff());
        return component;
    }

    /// <summary>The head, on a steel washer that sets it off against any paint.</summary>
    private static Mesh BuildHead() => new MeshBuilder { RoundingSteps = 1 }
        .ScrewHead(radius: 0.3f, HeadHeight)
        .Slot(1)
        .Lathe(18, new(0, 0), new(Radius + 0.01f, 0, Shade: 0.6f), new(Radius, 0.045f), new(0.29f, 0.05f))
        .Build();
}
