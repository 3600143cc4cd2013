/*
 * Tests the small interface parts of the showcase, such as pages, sliders, target displays and
 * event relays, one in each test. A part goes onto a shared holder, and those that switch children
 * on and off are read through Shown, which draws the children as a row of signs. AddChildren
 * supplies children that are all switched off, so whatever shows up later was switched on by the
 * part or by the test.
 */
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Tests;

public sealed class ShowcasePartsTests : IDisposable
{
    private readonly Playtest game = Playtest.Of(static () => Scene.Add("Holder"));
    /// <summary>
    /// Relies on the playtest above having built its scene already, with the holder as its only
    /// root.
    /// </summary>
    private readonly SceneObject holder = Scene.Roots[0];

    /// <summary>
    /// One sign for each child in order, so "..#" means that only the third of three is active.
    /// </summary>
    private string Shown => string.Concat(holder.Transform.Children.Select(child => child.Owner.IsActive ? '#' : '.'));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Targets_grow_shrink_and_count_down_by_colour()
    {
        var display = holder.Add(new TargetsDisplay
        {
            targetCount = 3,
            targetsList = [new() { color = Color.Black, targetCount = 5, currentCount = 1 }],
            targetsHolder = holder.Transform,
            targetUIPrefab = new("Target", static target => target.Add<Text3D>()),
        });
        // Not a list but a query that runs again at each comparison, so it sees the texts as they
        // are at that moment.
        var texts = holder.AllBelow<Text3D>().Select(text => text.Text);
        display.UpdateTargets();
        Assert.Equal(["5", "0", "0"], texts);

        display.targetCount = 1;
        display.UpdateTargets();
        // Counts down from the current count of 1 and not from the 5 shown before: the first call
        // reaches 0 and the second must not go below it.
        display.DecreaseTargetCounter(Color.Black);
        display.DecreaseTargetCounter(Color.Black);
        game.Frames();

        // A display in the world has no label for "0/5": its one text says what is left.
        Assert.Equal(["0"], texts);
    }

    [Fact]
    public void Pages_turn_one_at_a_time_and_hide_the_arrow_at_their_end()
    {
        AddChildren(3)[0].IsActive = true;
        var pages = holder.Add(
            new PagesSystem { previousArrowButton = Scene.Add("Previous"), nextArrowButton = Scene.Add("Next") });
        List<int> loaded = [];
        pages.OnPage1Loaded.Listen(() => loaded.Add(1));
        pages.OnPage3Loaded.Listen(() => loaded.Add(3));
        game.Frames();
        Assert.False(game.IsShown("Previous"));

        pages.NextPage();
        pages.NextPage();

        Assert.Equal(("..#", true, false), (Shown, game.IsShown("Previous"), game.IsShown("Next")));
        // The first page raises no event for being open at the start, although its listener was
        // there before the first frame.
        Assert.Equal([3], loaded);
    }

    /// <summary>
    /// The rounded value counts the children from one: 2.5 becomes 2 and shows the second, 2.6
    /// becomes 3 and shows the third. 3.5 becomes 4, for which there is no child, so none is shown.
    /// </summary>
    [Theory]
    [InlineData(2.5f, ".#.")]
    [InlineData(2.6f, "..#")]
    [InlineData(3.5f, "...")]
    public void The_money_slider_rounds_halves_to_even(float value, string shown)
    {
        holder.Add(new MoneyChooserUI { moneysUI = AddChildren(3) })
            .OverWriteValue_MoneyIndex(new Slider { Max = 5, Value = value });

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void Collect_effects_are_put_away_after_a_pause_or_when_all_are_used()
    {
        AddChildren(3);
        var effects = holder.Add<CollectedEffects>();
        List<string> seen = [];

        // Each effect starts the pause anew, so the first is still visible 1.2 seconds after it
        // was played. The third uses up the row and clears it at once, the fourth begins again at
        // the front, and 0.8 seconds after the fifth all are put away.
        foreach (var pause in (float[])[0.6f, 0.6f, 0, 0, 0.8f])
        {
            effects.PlayCollectedEffect();
            game.Seconds(pause);
            seen.Add(Shown);
        }

        Assert.Equal(["#..", "##.", "...", "#..", "..."], seen);
    }

    [Theory]
    [InlineData(true, "1235")]
    [InlineData(false, "1,234.75")]
    public void A_slider_label_has_decimals_unless_the_slider_is_whole(bool isWhole, string text)
    {
        var label = holder.Add<Label>();
        var readout = holder.Add(new SliderValueUI { slider = new() { Max = 2000, WholeNumbers = isWhole, Value = 1234.75f } });

        game.Frames();
        readout.UpdateTextBasedOnSliderValue();

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Relays_raise_the_event_of_the_choice_and_none_past_the_fourth()
    {
        var (choice, toggle) = (holder.Add<DropdownChangeEvents>(), holder.Add<ToggleChangeEvents>());
        List<string> raised = [];
        choice.OnValueIs3.Listen(() => raised.Add("fourth"));
        toggle.OnToggleOff.Listen(() => raised.Add("off"));

        // The index counts from zero, so 3 is the fourth choice. The 4 is a valid option of the
        // dropdown but has no event.
        foreach (var index in (int[])[2, 3, 4])
            choice.InvokeEvent(new Dropdown { Options = ["a", "b", "c", "d", "e"], Value = index });
        toggle.InvokeEvent(new Toggle { IsOn = true });
        toggle.InvokeEvent(new Toggle { IsOn = false });

        Assert.Equal(["fourth", "off"], raised);
    }

    private SceneObject[] AddChildren(int count)
    {
        // The query adds a child each time it is run, so ToArray runs it just once and keeps the
        // result.
        var children = Enumerable.Range(0, count).Select(_ => holder.AddChild("Child")).ToArray();
        Array.ForEach(children, child => child.IsActive = false);
        return children;
    }
}
