using System.Globalization;
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Feedback;

namespace Content.Showcase.Editing;

/// <summary>The card of buttons that opens beside a right-clicked object.</summary>
internal sealed class OptionsPopup
{
    private const float Padding = 10;

    private static readonly Vector2 Pitch = new(124, 50);

    private readonly SceneObject card;
    private readonly Vector2 size;
    private readonly SceneObject guard;

    /// <param name="up">From a target to the card, in the world.</param>
    /// <param name="down">The same, reversed, for a target on the far half of the board.</param>
    public OptionsPopup(Workshop workshop, Page page, int columns, int rows, Vector3 up, Vector3 down)
    {
        var root = page.Root.AddChild("Options");
        // Popups are built one by one, and the youngest takes the clicks for all.
        var older = ClickedOptionsPopupManager.Instance;
        Manager = root.Add(new ClickedOptionsPopupManager
        {
            popUpHexagon = older?.popUpHexagon,
            popUpNut = older?.popUpNut,
            popUpScrew = older?.popUpScrew,
            distanceOffsetFromTargetUp = up,
            distanceOffsetFromTargetDown = down,
        });
        var pivot = root.AddChild("Pivot");
        var screen = workshop.AddScreen(pivot.AddChild("Movable"), "Options Screen", ScreenOrder.Popup);
        Manager.targetMark = pivot.AddChild("Mark Anchor").Transform;
        var mark = Manager.targetMark.Owner.AddScreen("Target Mark", ScreenOrder.Hand);
        mark.Owner.AddIcon(Hue.Purple.Badge, default, 18).Owner.Add<Throb>();
        mark.IsPinned = true;
        screen.Require<Canvas>().IsPinned = true;
        size = Pitch * new Vector2(columns, rows) + new Vector2(2 * Padding);
        card = screen.AddSheet("Card", default, size);
        guard = AddGuard(page);
        HideOn(Guarded(card.AddRoundButton("Close Options", Icons.Close, size / 2 + new Vector2(4), 34, Hue.Red)).OnClick);
        HideOn(workshop.Pages.OnPage1Loaded);
    }

    public ClickedOptionsPopupManager Manager { get; }

    /// <summary>The popup of an upright board, whose objects can only be deleted.</summary>
    public static OptionsPopup ForDeleting(Workshop workshop, Page page)
    {
        var popup = new OptionsPopup(workshop, page, columns: 1, rows: 1, up: Vector3.Up, down: Vector3.Down);
        popup.AddOption("Delete", row: 0, column: null, Hue.Red, static p => p.PressedButton_Delete());
        return popup;
    }

    /// <summary>
    /// Makes a coloured object with a collider light up under the pointer, and open the popup on a right click.
    /// </summary>
    public static PhysicalButton MakeEditable(SceneObject target)
    {
        var button = AddHighlight(target);
        button.OnRightMousePressed.Bind(button, static b => b.ActivateClickedOnPopup());
        return button;
    }

    /// <summary>The same for a template whose name fits no kind of popup: no other would hand the click on.</summary>
    public void Serve(SceneObject target) =>
        AddHighlight(target).OnRightMousePressed.Bind(Manager, target.Transform, static (popup, t) => popup.ClickedOnObject(t));

    public void HideOn(SceneEvent cause) => cause.Bind(Manager, static popup => popup.HidePopup());

    /// <param name="column">From 0; none for a button across all.</param>
    public Button AddOption(string text, int row, int? column, Hue hue, Action<ClickedOptionsPopupManager> action)
    {
        var across = size.X - 2 * Padding;
        var at = new Vector2((column + 0.5f) * Pitch.X - across / 2 ?? 0, size.Y / 2 - Padding - (row + 0.5f) * Pitch.Y);
        var width = column is null ? across : Pitch.X;
        var button = card.AddButton(text, text.ToUpperInvariant(), at, new(width - 4, Pitch.Y - 4), hue);
        button.OnClick.Bind(Manager, action);
        return Guarded(button);
    }

    /// <summary>A strip for the price, which comes out under the card when <paramref name="cause"/> is pressed.</summary>
    public void AddPriceField(Button cause, params Button[] cancellers)
    {
        const float Height = 58;
        var strip = card.AddSheet("Price Strip", new(0, -(size.Y + Height) / 2 - 6), size with { Y = Height });
        strip.AddIcon(Icons.Coin, new(-100, 0), 40);
        var field = strip.AddTextField("Price Field", new(-4, 0), 132, ClickedOptionsPopupManager.DefaultPrice);
        field.MaxLength = 4;
        field.OnEditEnded.Bind(Manager, field, static (popup, f) => EnterPrice(popup, f));
        HideOn(Guarded(strip.AddRoundButton("Price Done", Icons.Check, new(98, 0), 46, Hue.Green)).OnClick);

        cause.OnClick.BindActive(strip, true).Bind(field, static f => f.Text = ClickedOptionsPopupManager.DefaultPrice);
        foreach (var button in cancellers)
            button.OnClick.BindActive(strip, false);
    }

    /// <summary>
    /// A cover that goes up and down again with each press on the card. As a cover goes, presses are held back for a moment:
    /// the rest of a double click would otherwise reach what lies under a card that has just gone.
    /// </summary>
    private static SceneObject AddGuard(Page page)
    {
        var guard = page.Screen.AddChild("Click Guard");
        guard.Add<Cover>();
        guard.IsActive = false;
        return guard;
    }

    private Button Guarded(Button button)
    {
        button.OnClick.BindActive(guard, true).BindActive(guard, false);
        return button;
    }

    private static PhysicalButton AddHighlight(SceneObject target)
    {
        var button =
            target.Add(new PhysicalButton { onlyHighlightInLevelCreatorMode = true, highlightColor = StackParts.DropHighlight });
        button.OnRightMousePressed.Bind(button, static b => b.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Button_Pressed());
        return button;
    }

    /// <summary>The field goes back to the price in force when the text was refused.</summary>
    private static void EnterPrice(ClickedOptionsPopupManager popup, TextField field)
    {
        popup.UpdateLockedPriceOfTarget(field);
        if (popup.currentTarget.IfAlive?.FindBelow<UnlockableGrid>() is not { } panel)
            return;
        if (!int.TryParse(field.Text, CultureInfo.InvariantCulture, out var typed) || typed != panel.price)
            popup.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_FailedToUnlock();
        field.Text = $"{panel.price}";
    }
}
