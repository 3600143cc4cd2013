/*
 * Drives a Playtest with random input, drawn from one seeded Random so that a run can be repeated.
 * Play picks a picture rate and a haste, then takes turns between Act, which queues input, and
 * Wait, which plays the frames that consume it and calls Watch after each. The methods that choose
 * a place look for objects or controls under the pointer, and fall back to any pixel of the
 * screen. Every draw shifts those that follow, so an added or removed one changes the play of all
 * seeds.
 */
namespace Morvelle.Tests;

/// <summary>
/// A seeded player with no plan: it presses, drags, scrolls and types, on things and beside them, at any speed.
/// </summary>
public sealed class Monkey(Playtest game, int seed)
{
    private static readonly int[] PictureRates = [20, 30, 60, 75, 144];

    private readonly Random dice = new(seed);
    private int framesPerPicture = 1;

    /// <summary>Controls that end the play under test, such as a restart. They are pressed only now and then.</summary>
    public Predicate<Control> IsDisruptive { get; init; } = static _ => false;

    /// <summary>Called after every frame.</summary>
    public Action? Watch { get; init; }

    private InputQueue Input => game.World.Input;

    /// <summary>Plays for a while, and ends with nothing held down.</summary>
    public void Play(float seconds)
    {
        var rate = Pick(PictureRates);
        // A slow picture is split so that no frame is longer than 1/60 second: at 20 pictures a
        // second there are 3 frames of 1/60 each, at 144 there is 1 frame of 1/144.
        framesPerPicture = (int)MathF.Ceiling(60f / rate);
        game.FrameTime = 1f / rate / framesPerPicture;

        var haste = Pick<float>([0.05f, 0.3f, 1]);
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act();
            // The product of two draws is mostly small, so short pauses are common and long ones
            // rare.
            Wait(haste * dice.NextSingle() * dice.NextSingle());
        }
        // Input still queued must be played out, or a button could stay down into the caller's
        // next step.
        while (!Input.IsEmpty)
            Wait(0);
        game.FrameTime = World.LongestFrame;
    }

    private void Act()
    {
        // Out of 100 turns about 45 click things, 17 controls and 4 anywhere; 22 drag, 6 use the
        // secondary button, 3 the wheel and 3 the keyboard.
        switch (dice.Next(100))
        {
            case < 45:
                Click(OnThing(), PointerButton.Primary);
                break;
            case < 62:
                Click(OnControl(), PointerButton.Primary);
                break;
            case < 66:
                Click(Anywhere(), PointerButton.Primary);
                break;
            case < 88:
                Drag(dice.Next(6) > 0 ? OnThing() : OnControl(), dice.Next(4) > 0 ? OnThing() : Anywhere());
                break;
            case < 94:
                Click(OnThing(), PointerButton.Secondary);
                break;
            case < 97:
                Input.TurnWheel(dice.Next(-2, 3));
                break;
            default:
                UseKeyboard();
                break;
        }
    }

    private void Click(Vector2 pixel, PointerButton button)
    {
        Input.MovePointer(pixel);
        // Press and release are queued together with no frame between them, so the queue alone
        // decides how they are spread.
        Input.SetButton(button, true);
        Input.SetButton(button, false);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.SetButton(PointerButton.Primary, true);
        // One to seven moves, each after at least one picture; the last has step equal to steps
        // and so ends exactly at the target.
        for (int step = 1, steps = dice.Next(1, 8); step <= steps; step++)
        {
            Wait(0);
            Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
        }
        Wait(0);
        Input.SetButton(PointerButton.Primary, false);
    }

    private void UseKeyboard()
    {
        var key = Pick(Enum.GetValues<Key>());
        Input.Type(Pick<string>(["7", "-", "x", "99999999999"]));
        Input.SetKey(key, true);
        Input.TurnWheel(dice.Next(-1, 2));
        Wait(0.2f * dice.NextSingle());
        Input.SetKey(key, false);
    }

    /// <summary>At least one picture. A slow host hands over its input only between pictures.</summary>
    private void Wait(float seconds)
    {
        // Rounded to whole pictures: 0.12 seconds at 3 frames of 1/60 gives 3 * (1 + 2) = 9
        // frames, and 0 seconds still gives 3.
        var frames = framesPerPicture * (1 + (int)(seconds / game.FrameTime / framesPerPicture));
        for (var i = 0; i < frames; i++)
        {
            game.Frames();
            Watch?.Invoke();
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private Vector2 OnThing()
    {
        for (var tries = 0; tries < 12; tries++)
        {
            if (Anywhere() is var pixel && Pointer.ObjectAt(pixel) is { } hit && hit.FindAbove<Canvas>() is null)
                return pixel;
        }
        // Twelve random pixels may all miss when things are small or few, so the centres of the
        // colliders on screen are used instead.
        var visible = Scene.FindAll<Collider>()
            .Select(collider => Camera.Main!.WorldToScreen(collider.Transform.ToWorld(collider.Center)));
        return PickOrAnywhere([.. visible.Where(IsOnScreen)]);
    }

    private Vector2 OnControl()
    {
        // One time in 25 the disruptive controls are let in as well.
        var isRash = dice.Next(25) == 0;
        // A control counts only if the pointer would hit it at its own position, which leaves out
        // those that are covered.
        return PickOrAnywhere(
        [
            .. from canvas in Scene.FindAll<Canvas>()
               where canvas.Visible
               from control in canvas.AllBelow<Control>()
               let pixel = control.Transform.Position.AsVector2()
               where (isRash || !IsDisruptive(control)) && Pointer.ObjectAt(pixel) == control.Owner
               select pixel,
        ]);
    }

    private static bool IsOnScreen(Vector2 pixel) => Vector2.Clamp(pixel, default, Screen.Size) == pixel;

    private Vector2 PickOrAnywhere(Vector2[] pixels) => pixels is [] ? Anywhere() : Pick(pixels);

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
