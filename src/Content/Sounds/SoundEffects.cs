/*
 * Builds the game's sound effects as static sounds, each from a few synthesised notes. Compose
 * makes a sound as long as its last note needs; NutTurning alone uses Loop with a set length. A
 * note is written as timbre, pitch in semitones above middle C, length, volume, start and bend,
 * and Run repeats it at offsets from its own pitch and start, keeping the rest. The string is the
 * name handed to Sound and need not match the property. Sparkle and Ratchet are runs that serve
 * two effects each.
 */
using static Content.Sounds.Synth;
using static Content.Sounds.Timbre;

namespace Content.Sounds;

/// <summary>
/// Every sound effect. Those that come twenty times a second (dealing, landing, matching) are the shortest and softest.
/// </summary>
public static class SoundEffects
{
    // The coin game's shell asks for these by name.
    public static Sound PickUp { get; } = Compose("pickUpItems", new Note(Bubble, 7, 0.12f, 0.3f, Bend: 12));
    /// <summary>
    /// Slides from 16 down to 7, the pitch at which PickUp starts to rise.
    /// </summary>
    public static Sound Place { get; } = Compose("placeOrDrop", new Note(Bubble, 16, 0.12f, 0.28f, Bend: -9));
    /// <summary>
    /// Run's offsets count from 12: the notes are 24, 19 and 12, so the highest comes first.
    /// </summary>
    public static Sound PowerUpDrop { get; } = Compose("powerUpDrop", new Note(Marimba, 12, 0.3f, 0.24f).Run(0.06f, 12, 7, 0));

    public static Sound PowerUpVacuum { get; } =
        Compose("powerUpHammer", new(Air, 5, 0.6f, 0.3f, Bend: 30), new(Bubble, 0, 0.2f, At: 0.45f, Bend: 19));

    /// <summary>
    /// The last sparkle starts at 0.37 and lasts 0.3, so the sound runs to 0.67, past the air's end
    /// at 0.45.
    /// </summary>
    public static Sound PowerUpSwipe { get; } = Compose("powerUpSwipe", [new(Air, 36, 0.45f, 0.2f, Bend: -18), .. Sparkle(0.1f)]);

    public static Sound TrayUnlocked { get; } =
        Compose("unLockedTrayOrSlot", new Note(Bell, 19, 0.5f, 0.16f, 0.08f).Run(0.08f, 0, 5, 9));

    public static Sound Click { get; } = Compose("click", new(Marimba, 19, 0.09f, 0.25f), new(Knock, 40, 0.02f, 0.1f));
    public static Sound CoinCollected { get; } = Compose("coinCollected", new Note(Bell, 31, 0.22f, 0.11f).Run(0.045f, 0, 5));

    public static Sound StackAppear { get; } = Compose("stackAppear", new Note(Bubble, 4, 0.16f, 0.22f, Bend: 15));
    public static Sound StackMatch { get; } = Compose("stackMatch", new Note(Bell, 28, 0.2f, 0.1f, Bend: 1));
    public static Sound StackStartedToJump { get; } = Compose("stackStartedToJump", new Note(Air, 31, 0.09f, 0.035f, Bend: 7));

    public static Sound StackJumped { get; } =
        Compose("stackJumped", new(Marimba, 24, 0.08f, 0.1f), new(Knock, 45, 0.025f, 0.06f));

    public static Sound StackSelected { get; } = Compose("stackSelected", new Note(Bubble, 9, 0.11f, 0.28f, Bend: 10));
    public static Sound StackMoved { get; } = Compose("stackMoved", new(Marimba, 0, 0.18f, 0.32f), new(Knock, 19, 0.05f, 0.14f));

    /// <summary>
    /// Both notes keep the bend, so -3 sinks to -4 and then -7 to -8.
    /// </summary>
    public static Sound FailedMatch { get; } =
        Compose("failedMatch", new Note(Marimba, -3, 0.16f, 0.34f, Bend: -1).Run(0.1f, 0, -4));

    public static Sound LockIn { get; } =
        Compose("lockIn", [new(Knock, 24, 0.06f, 0.2f), .. new Note(Bell, 16, 0.5f, 0.1f, 0.05f).Run(0.05f, 0, 3, 8)]);

    public static Sound GridUnlocked { get; } =
        Compose("gridUnlocked", [.. new Note(Knock, 33, 0.04f, 0.22f).Run(0.07f, 0, 7), new(Bell, 12, 0.4f, 0.14f, 0.1f)]);

    public static Sound GridFailedToUnlock { get; } =
        Compose("gridFailedToUnlock", new Note(Marimba, -8, 0.1f, 0.34f).Run(0.07f, 0, 0, 0));

    public static Sound ButtonPressed { get; } =
        Compose("buttonPressed", new(Marimba, 7, 0.14f, 0.28f), new(Knock, 28, 0.03f, 0.14f));

    public static Sound Dealing { get; } = Compose("dealing", new Note(Knock, 38, 0.05f, 0.09f, Bend: 8));

    /// <summary>
    /// The bells come in at 0.45, before the marimba run has died away at 0.65. They start 0.015
    /// apart, close enough to sound as one chord, and the last of them fixes the length at 1.795.
    /// </summary>
    public static Sound LevelWon { get; } = Compose("levelWon",
    [
        .. new Note(Marimba, 12, 0.35f, 0.24f).Run(0.1f, 0, 4, 7, 12),
        .. new Note(Bell, 12, 1.3f, 0.11f, 0.45f).Run(0.015f, 0, 7, 12, 16),
        .. Sparkle(0.6f),
    ]);

    /// <summary>
    /// The final note stands apart from the run because it is longer and louder and bends. It
    /// starts at 0.56, 0.2 after the run's last note, and ends the sound at 1.46.
    /// </summary>
    public static Sound LevelFailed { get; } = Compose("levelFailed",
        [.. new Note(Marimba, 0, 0.4f, 0.26f).Run(0.18f, 9, 7, 4), new(Marimba, -3, 0.9f, 0.3f, 0.56f, Bend: -1)]);

    /// <summary>
    /// No offset is 0, so the note's own pitch of 12 is not heard; the run is 16, 19, 24, 28.
    /// </summary>
    public static Sound SlicesFilled { get; } = Compose("slicesFilled", new Note(Bell, 12, 0.5f, 0.15f).Run(0.07f, 4, 7, 12, 16));
    public static Sound SliceMoved { get; } = Compose("sliceMoved", new Note(Bubble, 14, 0.1f, 0.15f, Bend: 5));
    public static Sound KeyClicked { get; } = Compose("keyClicked", new Note(Bell, 33, 0.12f, 0.11f).Run(0.04f, 0, 3, 0));

    public static Sound KeyUnlocked { get; } =
        Compose("keyUnlocked", [new(Knock, 30, 0.05f, 0.25f), .. new Note(Bell, 21, 0.45f, 0.16f, 0.09f).Run(0.09f, 0, 7)]);

    public static Sound HammerSmash { get; } =
        Compose("hammerSmash", new(Bubble, -8, 0.3f, 0.45f, Bend: -14), new(Knock, 22, 0.3f, 0.3f, Bend: -16));

    public static Sound BlockTapped { get; } =
        Compose("blockTapped", new(Marimba, 14, 0.1f, 0.24f), new(Air, 24, 0.2f, 0.08f, Bend: 14));

    public static Sound BlockHitObstacle { get; } =
        Compose("blockHitObstacle", new(Bubble, -5, 0.16f, 0.4f, Bend: -7), new(Knock, 10, 0.07f, 0.22f));

    /// <summary>
    /// Drops from 36 to 29, leaps to 39 and ends on 24, each knock sliding 8 lower as it dies.
    /// </summary>
    public static Sound BlockDestroyed { get; } =
        Compose("blockDestroyed", new Note(Knock, 36, 0.12f, 0.22f, Bend: -8).Run(0.04f, 0, -7, 3, -12));

    public static Sound BlockCleared { get; } = Compose("blockCleared", new Note(Bell, 19, 0.3f, 0.12f).Run(0.06f, 0, 5));

    public static Sound ScrewOut { get; } = Compose("screwOut", Ratchet(0, 2, 4, 7, 9));
    /// <summary>
    /// The four clicks are over at 0.155, so the marimba at 0.16 lands just after them.
    /// </summary>
    public static Sound ScrewIn { get; } = Compose("screwIn", [.. Ratchet(9, 7, 4, 2), new(Marimba, 7, 0.14f, 0.22f, 0.16f)]);

    public static Sound ContainerFilled { get; } =
        Compose("containerFilled", new Note(Bell, 19, 0.45f, 0.15f).Run(0.07f, 0, 2, 5));

    public static Sound ContainerIn { get; } =
        Compose("containerIn", new(Air, 26, 0.25f, 0.11f, Bend: -12), new(Marimba, 4, 0.14f, 0.18f, 0.2f));

    public static Sound ContainerOut { get; } = Compose("containerOut", new Note(Air, 16, 0.32f, 0.13f, Bend: 18));

    public static Sound BoxJump { get; } = Compose("boxJump", new Note(Bubble, -3, 0.24f, 0.32f, Bend: 17));

    public static Sound BoxFilled { get; } =
        Compose("boxFilled", [new(Knock, 12, 0.08f, 0.2f), .. new Note(Marimba, 16, 0.35f, 0.2f, 0.06f).Run(0.08f, 0, 3, 8)]);

    public static Sound BottleJumpEnd { get; } =
        Compose("bottleJumpEnd", new(Bell, 26, 0.1f, 0.12f), new(Knock, 34, 0.03f, 0.08f));

    /// <summary>Made to be looped while a nut runs along its thread.</summary>
    public static Sound NutTurning { get; } =
        Loop("nutTurning", 0.24f, new Note(Knock, 38, 0.05f, 0.09f).Run(0.06f, 0, -3, 2, -3));

    public static Sound NutFall { get; } = Compose("nutFall", new Note(Bell, 33, 0.25f, 0.13f).Run(0.07f, 0, -2, -5));

    /// <summary>
    /// Seven bells, from 24 up to 40, start within 0.27 seconds; the last has died away 0.57 after
    /// the given time.
    /// </summary>
    private static IEnumerable<Note> Sparkle(float at) => new Note(Bell, 24, 0.3f, 0.06f, at).Run(0.045f, 0, 2, 4, 7, 9, 12, 16);

    /// <summary>
    /// Each knock lasts 0.035 and the next starts after 0.04, so they stay apart as clicks; a
    /// longer note would run them together.
    /// </summary>
    private static IEnumerable<Note> Ratchet(params float[] pitches) => new Note(Knock, 33, 0.035f, 0.16f).Run(0.04f, pitches);
}
