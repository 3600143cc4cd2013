/*
 * Finds the sounds by reflection over SoundEffects, so a new property is tested without a change
 * here; Music.Theme joins only the loudness check.
 */
using Content.Sounds;

namespace Morvelle.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_can_be_heard_leaves_headroom_and_starts_without_a_click()
    {
        var sounds = typeof(SoundEffects).GetProperties().Select(property => (Sound)property.GetValue(null)!).ToList();

        Assert.All(sounds.Append(Music.Theme), sound => Assert.InRange(sound.Samples.ToArray().Max(MathF.Abs), 0.02f, 0.7f));
        Assert.All(sounds, sound => Assert.Equal(0, sound.Samples[0], 0.01f));
    }
}
