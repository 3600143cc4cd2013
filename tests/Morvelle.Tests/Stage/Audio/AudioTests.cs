/*
 * Checks sound sources and the mixer without a sound card. With no output the game's clock alone
 * decides when a source ends; with HasOutput set, Listen pulls samples from the mixer as a device
 * would. The sounds are constant, so a sample's value tells directly which of them are heard and
 * how loud.
 */
namespace Morvelle.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own game and disposes of it.
    /// </summary>
    private readonly Playtest game = Playtest.Of(() => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_nothing_is_synthesised()
    {
        var synthesised = false;
        var sound = new Sound("ping", 0.5f, _ => synthesised = true);
        var once = Play(sound);
        var looping = Play(sound, loop: true);

        // The sound lasts 0.5 s, so it plays at 0.4 s and has ended at 0.6 s, unless it loops.
        game.Seconds(0.4f);
        Assert.True(once.IsPlaying);
        game.Seconds(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        looping.Owner.IsActive = false;
        looping.Play();
        Assert.False(looping.IsPlaying);
        // The Play on an inactive owner adds no third entry.
        Assert.Equal(["ping", "ping"], game.Sounds);
        Assert.False(synthesised);
    }

    /// <summary>
    /// Music gives 0.2 and the sound 0.2 at half volume, together 0.3. Levels are decibels: -20
    /// leaves a tenth of the music, 0.02 + 0.1 = 0.12. At -80 mere scaling would leave 0.00002 of
    /// it, more than the tolerance, so that level has to be silence.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0.3f)]
    [InlineData(-80, 0, true, 0.1f)]
    [InlineData(0, -80, true, 0.2f)]
    [InlineData(-20, 0, true, 0.12f)]
    [InlineData(0, 0, false, 0)]
    public void Each_level_turns_down_its_own_group_and_the_listener_all(float music, float sound, bool listener, float heard)
    {
        Audio.Mixer.HasOutput = true;
        Play(Steady(0.2f), group: AudioGroup.Music);
        Play(Steady(0.2f)).Volume = 0.5f;

        Audio.Mixer.SetLevel("Music", music);
        Audio.Mixer.SetLevel("Sound", sound);
        Audio.ListenerEnabled = listener;

        Assert.All(Listen(0.01f), sample => Assert.Equal(heard, sample, 1e-5f));
    }

    [Fact]
    public void A_loop_outlasts_its_clip_and_fades_without_a_click_when_its_source_goes()
    {
        Audio.Mixer.HasOutput = true;
        Play(Steady(0.1f));
        var looping = Play(Steady(0.5f), loop: true);
        // After 0.25 s the single 0.1 s sound is over, so only the loop's 0.5 is left, not 0.6.
        Assert.Equal(0.5f, Listen(0.25f)[^1]);

        looping.RemoveNow();

        var fade = Listen(0.01f);
        // The fade starts from the level last heard, since a jump would be the click, and reaches
        // zero within 10 ms.
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Ten_loud_sounds_at_once_do_not_clip()
    {
        Audio.Mixer.HasOutput = true;
        // Ten separate Sound objects add up to 9, which has to be pressed below 1 without getting
        // quieter than one alone.
        for (var i = 0; i < 10; i++)
            Play(Steady(0.9f));

        Assert.All(Listen(0.05f), sample => Assert.InRange(sample, 0.9f, 0.99f));
    }

    [Fact]
    public void Copies_of_a_sound_that_begin_together_are_heard_once_and_a_later_one_on_top()
    {
        Audio.Mixer.HasOutput = true;
        var landing = Steady(0.1f);
        for (var coin = 0; coin < 50; coin++)
            Play(landing);
        // Mixing this stretch is also what makes the next Play a later one. The first has sounded
        // for 0.01 of its 0.1 s, so the two then add up to 0.2.
        Assert.Equal(0.1f, Listen(0.01f)[^1]);

        Play(landing);
        Assert.Equal(0.2f, Listen(0.01f)[^1]);
    }

    private static Sound Steady(float value)
    {
        var sound = new Sound("steady", 0.1f, samples => Array.Fill(samples, value));
        // Read now, or the mixer would go on without it while it is synthesised.
        _ = sound.Samples;
        return sound;
    }

    /// <summary>
    /// The source starts as it is added, so clip, loop and group are set beforehand.
    /// </summary>
    private static AudioSource Play(Sound sound, bool loop = false, AudioGroup group = AudioGroup.Sound) =>
        Scene.Add("Speaker").Add(new AudioSource { Clip = sound, Loop = loop, Group = group, PlayOnEnable = true });

    /// <summary>
    /// Each call mixes the stretch that follows the last one, so calls in a row hear time pass.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * Sound.SampleRate)];
        Audio.Mixer.Mix(buffer);
        return buffer;
    }
}
