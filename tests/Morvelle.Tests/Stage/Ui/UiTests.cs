/*
 * Drives a running game with simulated pointer and keyboard input and checks who hears it and
 * where the UI lands on the screen. xUnit builds the class anew for each test, so each starts with
 * a camera at z -10, a 540 by 960 screen and one canvas. Buttons and blocks made by the helpers
 * write to the shared list: a button its bare name when clicked, a block its name and the event.
 * One list thus shows the order across UI and scene.
 */
using Content.Widgets;

namespace Morvelle.Tests;

public sealed class UiTests : IDisposable
{
    private readonly Playtest game = Playtest.Of(static () => Scene.Add("Camera", new(0, 0, -10)).Add<Camera>());
    private readonly List<string> heard = [];
    private readonly Canvas canvas;
    private readonly SceneObject ui;

    public UiTests()
    {
        game.World.ScreenSize = new(540, 960);

        // A canvas ignores the pose of whatever carries it.
        var carrier = Scene.Add("Carrier", new(300, 5, -20));
        (carrier.Transform.LocalScale, carrier.Transform.LocalRotation) = (new(2), Quaternion.Euler(new(30, 40, 0)));
        canvas = carrier.AddChild("Canvas").Add<Canvas>();
        ui = canvas.Owner;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_nearest_collider_hears_a_press_through_to_its_release_and_a_click_only_when_it_ends_there()
    {
        var near = AddBlock("near", default);
        AddBlock("far", new(0, 0, 3));

        game.Tap(near).Press().MoveTo(new Vector2(5, 5)).Release();

        // The tap gives the first four events. The second press ends off the block, which still
        // hears the drag and the release but no click. Only "near " is stripped, so a word from
        // the far block would fail the comparison.
        Assert.Equal(
            "entered pressed released clicked pressed exited dragged released",
            string.Join(' ', heard).Replace("near ", ""));
    }

    [Fact]
    public void Ui_takes_the_pointer_from_the_scene_in_the_order_it_is_drawn_unless_it_is_invisible()
    {
        var block = AddBlock("block", default);
        var low = AddButton(ui, "low");
        var cover = Scene.Add("Cover").Add(new Canvas { SortOrder = -1 });
        AddButton(cover.Owner, "cover");
        // Drawn over the low button, yet a plain image does not take the pointer: the tap below
        // still reaches the button.
        ui.AddImage("Decoration", Sprite.Solid, default, new(300));

        game.Tap(low);
        Assert.True(Pointer.IsOverUi);
        // A button that cannot be used still takes the pointer. The second tap on it adds nothing
        // to the list, neither from the cover's button underneath nor from the block in the scene.
        low.Interactable = false;
        game.Tap(low);
        cover.SortOrder = 1;
        game.Frames().Tap("cover");
        Assert.Equal(["low", "cover"], heard);

        (canvas.Visible, cover.Visible) = (false, false);
        game.Tap(block);
        Assert.Equal("block clicked", heard[^1]);
        Assert.False(Pointer.IsOverUi);
    }

    [Fact]
    public void The_scene_hears_no_press_that_went_down_on_ui_nor_one_just_after_a_cover_went()
    {
        var block = game.PixelOf(AddBlock("block", default));
        var aside = AddButton(ui, "aside");
        aside.Transform.LocalPosition = new(0, 300, 0);

        game.MoveTo(aside).Press().MoveTo(block).Release();
        Assert.True(Pointer.IsOverUi);
        var curtain = ui.AddCurtain("Curtain").Owner;
        game.Tap(block);
        curtain.IsActive = false;
        game.Tap(block).Seconds(Cover.Guard / 2).Tap(block);
        // Covers the press begun on the button, the tap on the curtain and the two taps within the
        // guard time after it went. The button's bare name would fail the pattern too, so it was
        // not clicked by a release elsewhere.
        Assert.All(heard, heard => Assert.Matches("(entered|exited)$", heard));

        heard.Clear();
        game.Seconds(Cover.Guard).Tap(block);
        Assert.False(Pointer.IsOverUi);
        // No "entered" is expected, because the pointer was already resting on the block when the
        // list was cleared.
        Assert.Equal(["block pressed", "block released", "block clicked"], heard);
    }

    [Fact]
    public void Anchors_follow_the_screen_and_its_reserved_strips_and_otherwise_leave_their_objects_alone()
    {
        var corner = ui.AddAnchored("Corner", Anchor.BottomRight, new(-10, 20)).Transform;
        var curtain = ui.AddCurtain("Curtain");
        // Moves the object off its anchor while the screen stays the same. Two frames later it
        // must still be at the centre, (270, 480).
        corner.LocalPosition = default;
        game.Frames(2);
        Assert.Equal(new(270, 480), Rounded(corner.Position));

        game.World.ScreenSize = new(1000, 480);
        game.Frames();
        // At 480 pixels high the canvas scale is 480 / 960 = 0.5, so the offset (-10, 20) becomes
        // (-5, 10) from the corner at (1000, 0). In canvas units the screen is 2000 by 960, and
        // the curtain is 4 larger each way.
        Assert.Equal(new(995, 10), Rounded(corner.Position));
        Assert.Equal(new(2004, 964), curtain.Size);

        var ads = Scene.Add("Ads").Add(new Canvas { UsesWholeScreen = true }).Owner;
        var banner = ads.AddAnchored("Banner", Anchor.Bottom, new(0, 96));
        banner.Add(new Image { Size = new(320, 192) });
        banner.Add<ReservedStrip>();
        game.Frames();
        // The banner is 192 units high, 96 pixels at scale 0.5, which leaves 384 pixels and a
        // scale of 0.4. The offset is then (-4, 8) from (1000, 96). The camera gives way as well:
        // its lower edge, world y -5, lands at pixel 96.
        Assert.Equal(new(996, 104), Rounded(corner.Position));
        Assert.Equal(new(500, 96), Rounded(new(Camera.Main!.WorldToScreen(new(0, -5, 0)), 0)));
    }

    [Fact]
    public void A_pinned_canvas_stays_over_its_parent_in_the_world()
    {
        var popup = Scene.Add("Popup");
        var button = AddButton(popup.AddChild("Canvas").Add(new Canvas { IsPinned = true }).Owner, "pinned");

        popup.Transform.Position = new(1, 2.5f, 0);
        game.Frames();

        // The view is 10 units high on 960 pixels, so a unit is 96 pixels: 270 + 96 = 366 and 480
        // + 2.5 * 96 = 720.
        Assert.Equal(new(366, 720), Rounded(button.Transform.Position));
    }

    [Fact]
    public void Inputs_report_what_the_player_chose_once_and_a_clone_reports_to_its_own_branch()
    {
        var form = ui.AddGroup("Form");
        var log = form.AddLabel("Log", "", new(0, 400), 20, TextStyle.Ink);
        var slider = form.AddSlider("Slider", new(0, 300), 300, 1, 9, 1);
        var toggle = form.AddSwitch("Switch", new(0, 200), isOn: false);
        var dropdown = form.AddDropdown("Dropdown", new(0, -450), 200, ["a", "b", "c"]);
        var field = form.AddTextField("Field", new(0, 0), 200, "5");
        // The log and the control are handed to Bind and the lambdas capture nothing, so a clone
        // can report to its own log. A captured variable would go on pointing at the first form.
        slider.OnChanged.Bind(log, slider, static (l, s) => l.Text += $"{s.Value} ");
        toggle.OnChanged.Bind(log, toggle, static (l, t) => l.Text += $"{t.IsOn} ");
        dropdown.OnChanged.Bind(log, dropdown, static (l, d) => l.Text += $"{d.Value} ");
        field.OnEditEnded.Bind(log, field, static (l, f) => l.Text += f.Text);
        var copy = form.Clone(ui.Transform);
        form.IsActive = false;

        game.Slide(copy.FindBelow<Slider>()!, 6.3f).Tap("Switch").Pick(copy.FindBelow<Dropdown>()!, 2);
        // With the dropdown open, the tap on the switch does not flip it: the log gains no
        // "False". Typing replaces the "5" that the field held.
        game.Tap("Dropdown").Tap("Switch").Type(copy.FindBelow<TextField>()!, "120");

        Assert.Equal(["6 True 2 120", "c", "120"], game.Texts());
        Assert.Equal("", log.Text);
    }

    [Fact]
    public void The_game_hears_no_key_while_a_field_is_being_edited()
    {
        ui.AddTextField("Field", default, 200);

        game.Tap("Field").Hold(Key.A);
        Assert.False(Keyboard.IsHeld(Key.A));

        game.Tap(new Vector2(5, 5));
        Assert.True(Keyboard.IsHeld(Key.A));
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        AddBlock("block", default);
        var panel = new Panel(ui, "Panel", "Title", new(400, 400));
        panel.Card.AddTextField("Field", default, 200, "5");
        panel.Card.AddSwitch("Switch", new(0, 100), isOn: true);
        panel.Root.IsActive = true;
        Scene.Add("Second").Add<Canvas>();
        var picture = new DrawList();
        // A first step with the same draw list gets one-time allocations out of the way, so that
        // the measured step shows only what a resting frame costs.
        game.MoveTo(game.Find("Switch")).World.Step(picture: picture);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.World.Step(picture: picture);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Vector2 Rounded(Vector3 position) => Vector2.Round(position.AsVector2());

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddButton(name, name, default, new(200, 80), Hue.Green);
        button.OnClick.Listen(() => heard.Add(name));
        return button;
    }

    private SceneObject AddBlock(string name, Vector3 position)
    {
        var block = Scene.Add(name, position);
        block.Add<BoxCollider>();
        block.Add(new Ear(heard));
        return block;
    }

    private sealed class Ear(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerEntered() => heard.Add($"{Name} entered");

        public void OnPointerExited() => heard.Add($"{Name} exited");

        public void OnPointerPressed() => heard.Add($"{Name} pressed");

        public void OnPointerDragged() => heard.Add($"{Name} dragged");

        public void OnPointerReleased() => heard.Add($"{Name} released");

        public void OnPointerClicked() => heard.Add($"{Name} clicked");
    }
}
