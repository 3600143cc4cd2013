/*
 * Turns named game cues into sound effects. Each PlaySound method picks its clip and hands it to
 * Play, which tests the mute switch and passes the clip to AudioManager; with no AudioManager
 * instance the cue is dropped. The switch has two writers: SetSoundEffects, and a ToggleManager
 * below this component, which overwrites it with its own stored value. LevelManager looks for this
 * component on its own object when a level is won or failed.
 */
namespace Morvelle.Feedback;

/// <summary>
/// A template's sounds and its mute switch. Callers take the nearest table above them; an empty clip is silent.
/// </summary>
public sealed class SoundsManagerForTemplate : Component
{
    /// <summary>
    /// Read afresh at every Play, so a change counts from the next cue on. The initial true lasts
    /// only until a ToggleManager below runs CheckSound, which it does when created and after each
    /// flip of its sound toggle.
    /// </summary>
    public bool thisTemplateCanPlaySounds = true;

    /// <summary>
    /// Nothing in this class fills the clips in. One that is left null is not filtered out here,
    /// but goes through Play like the others.
    /// </summary>
    public Sound? soundsEffect_Stack_Appear;
    public Sound? soundsEffect_Stack_Match;
    public Sound? soundsEffect_Stack_StartedToJump;
    public Sound? soundsEffect_Stack_Jumped;
    public Sound? soundsEffect_Stack_Selected;
    public Sound? soundsEffect_Stack_Moved;
    public Sound? soundEffect_Stack_Clickable_FailedMatch;
    public Sound? soundEffect_Stack_LockIn_Match;
    public Sound? soundsEffect_Grid_Unlocked;
    public Sound? soundsEffect_Grid_FailedToUnlock;
    public Sound? soundsEffect_Button_Pressed;
    public Sound? soundsEffect_Button_Dealing;
    public Sound? soundsEffect_Level_Won;
    public Sound? soundsEffect_Level_Failed;
    public Sound? soundsEffect_Slices_Filled;
    public Sound? soundsEffect_Slices_PieceMoved;
    public Sound? soundsEffect_Key_Clicked;
    public Sound? soundsEffect_Key_Unlocked;
    public Sound? soundsEffect_Skill_Hammer_Smash;
    public Sound? soundsEffect_Block_Tapped;
    public Sound? soundsEffect_Block_HitObstacle;
    public Sound? soundsEffect_Block_DestroyedByObstacle;
    public Sound? soundsEffect_Block_Cleared;
    public Sound? soundsEffect_Poldrake_ScrewOut;
    public Sound? soundsEffect_Poldrake_ScrewIn;
    public Sound? soundsEffect_Poldrake_ContainerFilled;
    public Sound? soundsEffect_Poldrake_ContainerIn;
    public Sound? soundsEffect_Poldrake_ContainerOut;
    public Sound? soundsEffect_Orlesk_BoxJump;
    public Sound? soundsEffect_Orlesk_BoxFilled;
    public Sound? soundsEffect_Orlesk_BottleJumpEnd;

    /// <summary>Sets the switch, and has the template's mute button store it.</summary>
    public void SetSoundEffects(bool isOn)
    {
        // Set directly, so that the switch holds even when no AudioButton is found below; in that
        // case nothing here stores the value.
        thisTemplateCanPlaySounds = isOn;
        FindBelow<AudioButton>()?.ChangeAudioSetting(isOn);
    }

    public void PlaySound_Stack_Appear() => Play(soundsEffect_Stack_Appear);

    public void PlaySound_Stack_Match() => Play(soundsEffect_Stack_Match);

    public void PlaySound_Stack_StartedToJump() => Play(soundsEffect_Stack_StartedToJump);

    public void PlaySound_Stack_Jumped() => Play(soundsEffect_Stack_Jumped);

    public void PlaySound_Stack_Selected() => Play(soundsEffect_Stack_Selected);

    public void PlaySound_Stack_Moved() => Play(soundsEffect_Stack_Moved);

    /// <summary>Every piece of a refused run asks for it, so this one does not overlap itself.</summary>
    public void PlaySound_Stack_Clickable_FailedMatch()
    {
        // With no AudioManager the left side is null, and null == false is false, so the call ends
        // here. If three pieces ask in turn, the first starts the clip and the other two are
        // dropped for as long as it is playing. The mute switch is still tested afterwards, in
        // Play.
        if (AudioManager.Instance?.IsPlaying(soundEffect_Stack_Clickable_FailedMatch) == false)
            Play(soundEffect_Stack_Clickable_FailedMatch);
    }

    public void PlaySound_Stack_LockIn_Match() => Play(soundEffect_Stack_LockIn_Match);

    public void PlaySound_Grid_Unlocked() => Play(soundsEffect_Grid_Unlocked);

    public void PlaySound_Grid_FailedToUnlock() => Play(soundsEffect_Grid_FailedToUnlock);

    public void PlaySound_Button_Pressed() => Play(soundsEffect_Button_Pressed);

    public void PlaySound_Button_Dealing() => Play(soundsEffect_Button_Dealing);

    /// <summary>
    /// LevelManager calls this after it has stored the next level, behind a latch that lets one
    /// ending through at a time.
    /// </summary>
    public void PlaySound_Level_Won() => Play(soundsEffect_Level_Won);

    public void PlaySound_Level_Failed() => Play(soundsEffect_Level_Failed);

    public void PlaySound_Slices_Filled() => Play(soundsEffect_Slices_Filled);

    public void PlaySound_Slices_PieceMoved() => Play(soundsEffect_Slices_PieceMoved);

    public void PlaySound_Key_Clicked() => Play(soundsEffect_Key_Clicked);

    public void PlaySound_Key_Unlocked() => Play(soundsEffect_Key_Unlocked);

    public void PlaySound_Skill_Hammer_Smash() => Play(soundsEffect_Skill_Hammer_Smash);

    public void PlaySound_Block_Tapped() => Play(soundsEffect_Block_Tapped);

    public void PlaySound_Block_HitObstacle() => Play(soundsEffect_Block_HitObstacle);

    public void PlaySound_Block_DestroyedByObstacle() => Play(soundsEffect_Block_DestroyedByObstacle);

    public void PlaySound_Block_Cleared() => Play(soundsEffect_Block_Cleared);

    public void PlaySound_Poldrake_ScrewOut() => Play(soundsEffect_Poldrake_ScrewOut);

    public void PlaySound_Poldrake_ScrewIn() => Play(soundsEffect_Poldrake_ScrewIn);

    public void PlaySound_Poldrake_ContainerFilled() => Play(soundsEffect_Poldrake_ContainerFilled);

    public void PlaySound_Poldrake_ContainerIn() => Play(soundsEffect_Poldrake_ContainerIn);

    public void PlaySound_Poldrake_ContainerOut() => Play(soundsEffect_Poldrake_ContainerOut);

    public void PlaySound_Orlesk_BoxJump() => Play(soundsEffect_Orlesk_BoxJump);

    public void PlaySound_Orlesk_BoxFilled() => Play(soundsEffect_Orlesk_BoxFilled);

    public void PlaySound_Orlesk_BottleJumpEnd() => Play(soundsEffect_Orlesk_BottleJumpEnd);

    /// <summary>
    /// The one gate to AudioManager, so a new cue must come through here to obey the mute switch.
    /// Muting holds back new effects only; nothing here stops one that has already started.
    /// </summary>
    private void Play(Sound? clip)
    {
        if (thisTemplateCanPlaySounds)
            AudioManager.Instance?.PlaySoundEffect(clip);
    }
}
