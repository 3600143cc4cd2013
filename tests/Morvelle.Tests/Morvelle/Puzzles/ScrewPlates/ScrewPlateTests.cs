/*
 * Plays a small board of two plates and four screws to check how plates hang, swing and fall, and
 * how taps lift, move and return screws. The field initializer builds the board, then the
 * constructor makes a PlatePlayer, which waits for the plates to catch their screws, and starts to
 * count fallen plates. The test framework makes a new instance for each case, so no board is
 * shared between tests. Pins gives a plate's screws as sorted letters, with "?" for the dummy that
 * holds the place of a lifted screw.
 */
using Content.Showcase.ScrewPlates;
using Morvelle.Levels;
using Morvelle.Puzzles.ScrewPlates;
using Morvelle.Templates;
using static Morvelle.Tests.PlatePlayer;

namespace Morvelle.Tests;

public sealed class ScrewPlateTests : IDisposable
{
    /// <summary>Screw b goes through both plates, and d through none.</summary>
    private static readonly PlateLayout Board = new("""
        1 2 3 . . . .
        . . . . . . .
        a . . b . . c
        . . . . . . .
        . . . . . d .
        """,
        new(PlateShape.Bar, "ab", Layer: 0, Color.White),
        new(PlateShape.Bar, "bc", Layer: 1, Color.White));

    /// <summary>
    /// An initializer cannot use instance members, which is why Build is static and leaves the rest
    /// to the constructor.
    /// </summary>
    private readonly Playtest game = Playtest.Of(Build);
    private readonly PlatePlayer player;
    private readonly ScrewManager left, right;
    private int fallen;

    public ScrewPlateTests()
    {
        // The order of the plates follows the layout: "ab" is the left one and "bc" the right one.
        player = new(game, game.Find("Template"));
        (left, right) = (player.Plates[0], player.Plates[1]);
        Scene.Find<FallenPlateSensor>()!.OnPlateFell.Listen(() => fallen++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plate_is_fixed_on_two_screws_swings_on_one_and_falls_without()
    {
        Assert.Equal(("ab", "bc", true), (Pins(left), Pins(right), left.rb!.IsKinematic));

        player.Play("a1");
        // Screw b is at the middle of the map, the origin, and a is three cells away. Hanging
        // straight down from b, the bar has its middle half that length below it, at y = -1.5.
        Assert.Equal(0, Vector2.Distance(left.Transform.Position.AsVector2(), new(0, -1.5f)), 0.1f);
        Assert.Equal(0, fallen);

        player.Play("b2");
        // Moving b takes the last screw from the left plate and one of two from the right plate,
        // so the first falls and the second swings on c.
        Assert.Equal((1, false, "c"), (fallen, left.IsAlive, Pins(right)));
        Assert.False(game.IsShown("DummyScrew"));
    }

    /// <summary>
    /// The last case taps again 0.1 s after the lift and not 0.5 s, so the way back has to work
    /// from an early point of the lift too.
    /// </summary>
    [Theory]
    [InlineData("Screw b", 0.5f)]
    [InlineData("Bar ab", 0.5f)]
    [InlineData("Board", 0.5f)]
    [InlineData("Board", 0.1f)]
    public void A_tap_on_anything_but_a_hole_or_another_screw_puts_the_lifted_screw_back(string target, float after)
    {
        var screw = player.Screw('b').Transform;
        var (place, rotation) = (screw.Position, screw.Rotation);

        game.Tap("Screw b").Seconds(after);
        // Screw b goes through both plates, so lifting it puts a dummy in each. The "?" comes
        // first because it sorts before the letters.
        Assert.Equal(("?a", "?c"), (Pins(left), Pins(right)));

        game.Tap(target).Seconds(0.5f);
        Assert.Equal(("ab", "bc", place), (Pins(left), Pins(right), screw.Position));
        Assert.Equal(0, Quaternion.Angle(rotation, screw.Rotation));
        Assert.Null(Scene.Find<ClickableScrewManager>()!.currentActiveScrew);
    }

    [Fact]
    public void Quick_taps_on_two_screws_of_one_plate_leave_no_ghost_pin()
    {
        // The second tap puts a back and lifts b, so the left plate must hold a and one dummy, not
        // two dummies.
        game.Tap("Screw a").Seconds(0.5f).Tap("Screw b").Seconds(0.5f);
        Assert.Equal(("?a", false), (Pins(left), player.Screw('a').isScrewLevitating));

        // Screw b goes to hole 1 and a is tapped at once, while b is still on its way. After a has
        // gone to hole 2 nothing holds the left plate; a dummy left behind would keep it from
        // falling.
        game.Tap(player.Hole('1')).Tap("Screw a").Seconds(0.5f).Tap(player.Hole('2')).Seconds(4);
        Assert.Equal((1, "c"), (fallen, Pins(right)));
        Assert.False(game.IsShown("DummyScrew"));
    }

    [Fact]
    public void Lifting_the_last_screw_of_a_hanging_plate_does_not_drag_it()
    {
        player.Play("a1");
        var hanging = left.Transform.Position;

        // The plate now hangs on b alone, and must stay where it is while b is lifted.
        game.Tap("Screw b").Seconds(1);

        Assert.Equal(0, Vector3.Distance(hanging, left.Transform.Position), 0.03f);
    }

    [Fact]
    public void A_screw_that_pins_nothing_carries_a_plate_even_while_lifted_and_returns_to_its_own_place()
    {
        player.Play("b1");
        var (resting, place) = (right.Transform.Position, player.Screw('d').Transform.Position);
        // Hanging freely from c, the bar would have its middle at x = 3, right below the screw. A
        // value under 2.5 shows that it leans on d, which is at x = 2.
        Assert.True(resting.X < 2.5f);

        // The second lift is called off after three frames. If a half-lifted position were taken
        // for the screw's place, d would not come back exactly.
        game.Tap("Screw d").Seconds(1).Tap("Board").Seconds(0.5f).Tap("Screw d").Frames(3).Tap("Board").Seconds(0.5f);

        Assert.Equal(place, player.Screw('d').Transform.Position);
        Assert.Equal(0, Vector3.Distance(resting, right.Transform.Position), 0.1f);
        Assert.Equal("c", Pins(right));
    }

    [Fact]
    public void A_hole_takes_no_second_screw_even_while_the_first_is_still_sinking()
    {
        var hole = game.PixelOf(player.Hole('1'));

        // The first tap comes with no screw lifted and must do nothing. Then a is sent to the
        // hole, and c is lifted and sent to the same pixel before a has settled, so c has to stay
        // up.
        game.Tap(hole).Tap("Screw a").Tap(hole).Tap("Screw c").Tap(hole).Seconds(1);

        Assert.True(player.IsIn('a', '1'));
        Assert.True(player.Screw('c').isScrewLevitating);
    }

    [Fact]
    public void Taps_count_only_in_game_mode_and_in_view()
    {
        var (template, pixel) = (Scene.Find<ShowcaseParent>()!, game.PixelOf(player.Screw('a')));
        template.SetGameMode(false);
        game.Tap(pixel);
        template.SetGameMode(true);
        // The second tap comes in game mode, but with the camera's rig taken out of the template.
        // Had either tap lifted a, the pins would read "?b".
        Camera.Main!.Transform.SetParent(null);
        game.Tap(pixel);

        Assert.Equal("ab", Pins(left));
    }

    [Fact]
    public void A_plate_that_was_reset_has_no_hinges_and_catches_no_screws()
    {
        // Both screws are still in their places, so the second that follows gives the plate time
        // to catch them again, which it must not do.
        left.ResetScrews();
        game.Seconds(1);

        Assert.Equal(("", false), (Pins(left), left.Has<Hinge>()));
    }

    private static void Build()
    {
        Scene.AddResource(PlateScrews.Hole);
        var template = Scene.Add("Template");
        template.Add<ShowcaseParent>();
        template.Add<ClickableScrewManager>();
        PlateBoard.AddTo(template);
        PlateBoard.AddSensor(template);
        Board.Build(template.AddChild("Level"));

        var rig = template.AddChild("Rig", Vector3.Back * 20);
        rig.Add<Camera>();
        rig.Add<MainCameraController>();
    }
}
