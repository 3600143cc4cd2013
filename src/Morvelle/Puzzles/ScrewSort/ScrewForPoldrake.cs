using Morvelle.Feedback;
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>A screw that a tap sends from its cube to a hole. What travels is its parent, the slot object.</summary>
public sealed class ScrewForPoldrake : Component, IPointerListener
{
    public Vector3 finalLocalPositionInHole;

    /// <summary>Euler degrees.</summary>
    public Vector3 finalLocalRotationInHole;

    public ClipPlayer? anim;
    public ShowcaseParent? showcaseParent;
    public Color thisColor;
    public Transform? reservedHole;

    /// <summary>A clip that ends by calling <see cref="OnScrewedIn"/>.</summary>
    public string screwInAnimName = "";

    /// <summary>A clip that ends by calling <see cref="OnUnscrewed"/>.</summary>
    public string unscrewAnimName = "";

    public Vector3 lossyScaleAtStart;
    public bool canUnscrewByClick = true;
    public SoundsManagerForTemplate? soundsManager;

    /// <summary>Raised just before the slot object is put into its hole, while the screw is still where it was.</summary>
    public readonly SceneEvent OnTakingOff = new();

    private readonly TapGesture gesture = new();

    /// <summary>Whether the screw has reached the hole that it was given last.</summary>
    public bool IsInReservedHole => reservedHole is not null && Slot.Parent == reservedHole;

    /// <summary>Whether the screw has been given a hole and is still unscrewing, flying or screwing in.</summary>
    public bool IsOnItsWay => anim?.IsPlaying == true;

    /// <summary>The object that holds the screw, and whose place among its cube's children is the screw's index.</summary>
    public Transform Slot => Transform.Parent!;

    private ContainersManager? Containers => showcaseParent?.FindBelow<ContainersManager>();

    public void ColorizeBasedOnStackColor(StackColor newColor)
    {
        TakeColor(newColor);
        Log.Info($"Changed Screw Color To: {newColor}");
    }

    public void OnPointerPressed() => gesture.Begin();

    public void OnPointerDragged() => gesture.Follow();

    public void OnPointerClicked()
    {
        // The model turns with the pointer, so a drag that begins on a screw often ends on it.
        if (!canUnscrewByClick || gesture.HasWandered)
            return;

        reservedHole = Containers?.ReserveNextEmptyHoleByColor(thisColor, canSearchForNonColoredHoleAsWell: true);
        if (reservedHole is null)
            return;

        canUnscrewByClick = false;
        soundsManager?.PlaySound_Poldrake_ScrewOut();
        Unscrew();
    }

    public void Unscrew() => anim?.Play(unscrewAnimName);

    public void UnscrewFromNonColoredHole(Transform? newReservedHole)
    {
        FindAbove<ContainerHolesHolder>()?.UnReserveHole(reservedHole);
        reservedHole = newReservedHole;
        if (reservedHole is not null)
            Unscrew();
    }

    public void ScrewIn()
    {
        soundsManager?.PlaySound_Poldrake_ScrewIn();
        anim?.Play(screwInAnimName);
    }

    public void OnUnscrewed()
    {
        var cube = FindAbove<CubeWithScrews>();
        OnTakingOff.Raise();
        Slot.SetParent(null);
        cube?.TryToMakeCubeFall();

        // A container leaves once all its holes are promised, so it may be gone by now. The screw goes with it.
        if (reservedHole.IfAlive is not { } hole)
        {
            Slot.Owner.Destroy();
            return;
        }

        Slot.LocalScale = lossyScaleAtStart;
        Slot.SetParent(hole);
        (Slot.LocalPosition, Slot.LocalRotation) = (finalLocalPositionInHole, Quaternion.Euler(finalLocalRotationInHole));
        ScrewIn();
    }

    public void OnScrewedIn()
    {
        if (FindAbove<ContainerHolesHolder>() is not { } holder)
            return;

        holder.AddScrew(Transform);
        Containers?.CheckIfContainerIsFull(Transform);
        if (!holder.Name.Contains(ContainerHolesHolder.SharedHolderName))
            return;
        if (Containers?.ReserveNextEmptyHoleByColor(thisColor, canSearchForNonColoredHoleAsWell: false) is { } hole)
            UnscrewFromNonColoredHole(hole);
    }

    protected override void OnFirstFrame()
    {
        (soundsManager, showcaseParent) = (FindAbove<SoundsManagerForTemplate>(), FindAbove<ShowcaseParent>());
        (lossyScaleAtStart, anim) = (Slot.WorldScale, Get<ClipPlayer>());
        if (FindAbove<CubeWithScrews>() is { } cube)
            TakeColor(cube.GetColorOfScrew(Slot));
    }

    private void TakeColor(StackColor color)
    {
        var colorManager = Require<ColorManager>();
        colorManager.ChangeColor((int)color);
        thisColor = colorManager.GetColor();
    }
}
