/*
 * Taps a button that stands in the scene and notes each event it raises as a word, so that a test
 * can compare which events came and in what order. The camera looks straight down on the button.
 * Add builds it under a shared root, whose ShowcaseParent holds the game mode that the button
 * depends on.
 */
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class PhysicalButtonTests : IDisposable
{
    private readonly Playtest game = Playtest.Of(static () => Scene.Add("Camera").Add<Camera>().Aim(default, pitch: 90));
    private readonly ShowcaseParent root = Scene.Add("Root").Add<ShowcaseParent>();
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With two presses to spend, the second raises "ran out" before its own "pressed", and the
    /// third raises nothing and leaves the text at 0.
    /// </summary>
    [Fact]
    public void Limited_presses_count_down_and_then_raise_nothing()
    {
        var button = Add(new() { needValueToPress = true, countOfValueAtStart = 2, valueText = root.Owner.Add<Text3D>() });

        game.Tap(button).Tap(button).Tap(button);

        Assert.Equal(["pressed", "ran out", "pressed"], events);
        Assert.Equal("0", button.valueText!.Text);
    }

    [Theory]
    [InlineData(true, false, "pressed")]
    [InlineData(false, false, "right pressed")]
    [InlineData(false, true, "")]
    public void A_right_click_needs_the_highlight_and_a_carried_object_blocks_everything(
        bool isInGameMode, bool isPlacing, string raised)
    {
        root.isInGameMode = isInGameMode;
        root.Owner.Add(new Placer { IsPlacing = isPlacing });
        var button = Add(new() { onlyHighlightInLevelCreatorMode = true, highlightColor = new(1, 1, 0) });

        // The right click comes first, which gives the order "right pressed" outside game mode. In
        // game mode there is no highlight, so only the left click counts.
        game.Tap(button, PointerButton.Secondary).Tap(button);

        Assert.Equal(raised, string.Join(' ', events));
        Assert.Equal(Color.Black, button.Require<ColorManager>().GetColor());
    }

    [Fact]
    public void A_button_that_gives_way_to_the_screen_is_neither_seen_nor_pressed()
    {
        var replacement = Scene.Add("Deal UI");
        replacement.IsActive = false;
        // A sibling of the button and not its child, yet it has to vanish together with the
        // button.
        var caption = root.Owner.AddChild("Caption").Add<Text3D>();
        var button = Add(new() { isUsingDealUI = true, dealUI = replacement });

        game.Tap(button);

        Assert.Empty(events);
        Assert.Equal((true, false, false), (replacement.IsActive, caption.Enabled, button.Require<MeshRenderer>().Enabled));
    }

    /// <summary>
    /// Puts the renderer, the colour manager and the collider on before the button, so that they
    /// are there when it looks for them. The listeners are attached before the first frame, so the
    /// log would also show an event raised at the start.
    /// </summary>
    private PhysicalButton Add(PhysicalButton button)
    {
        var owner = root.Owner.AddChild("Button");
        owner.Add(new MeshRenderer(Mesh.Cube, new Material("Paint", Color.Black)));
        owner.Add<ColorManager>();
        owner.Add<BoxCollider>();
        owner.Add(button).OnButtonPressed.Listen(() => events.Add("pressed"));
        button.OnValueRanOut.Listen(() => events.Add("ran out"));
        button.OnRightMousePressed.Listen(() => events.Add("right"));
        game.Frames();
        return button;
    }

    /// <summary>
    /// Gives a fixed answer, so a test can claim that an object is being carried without having to
    /// carry one.
    /// </summary>
    private sealed class Placer : Component, IObjectPlacer
    {
        public bool IsPlacing { get; init; }

        public bool IsPlacingObject() => IsPlacing;
    }
}
