/*
 * Pairs the sound slots of a SoundsManagerForTemplate with the effects in SoundEffects, whose
 * members the static using brings in by bare name. The result has to be added to an object above
 * the pieces, since PressSound and PressRefusal look upwards for the manager and skip their sound
 * when they find none.
 */
using Morvelle.Feedback;
using static Content.Sounds.SoundEffects;

namespace Content.Showcase;

/// <summary>The sound table that every template starts with.</summary>
public static class TemplateSounds
{
    /// <summary>
    /// Builds a fresh manager on each call, so assigning another effect to a slot of one leaves the
    /// slots of the others as they were. A slot that the initializer leaves out keeps whatever the
    /// manager's own constructor gives it. Two slots begin with soundEffect_, not soundsEffect_,
    /// and must be spelt so to match the manager's members.
    /// </summary>
    public static SoundsManagerForTemplate NewTable() => new()
    {
        soundsEffect_Stack_Appear = StackAppear,
        soundsEffect_Stack_Match = StackMatch,
        soundsEffect_Stack_StartedToJump = StackStartedToJump,
        soundsEffect_Stack_Jumped = StackJumped,
        soundsEffect_Stack_Selected = StackSelected,
        soundsEffect_Stack_Moved = StackMoved,
        soundEffect_Stack_Clickable_FailedMatch = FailedMatch,
        soundEffect_Stack_LockIn_Match = LockIn,
        soundsEffect_Grid_Unlocked = GridUnlocked,
        soundsEffect_Grid_FailedToUnlock = GridFailedToUnlock,
        soundsEffect_Button_Pressed = ButtonPressed,
        soundsEffect_Button_Dealing = Dealing,
        soundsEffect_Level_Won = LevelWon,
        soundsEffect_Level_Failed = LevelFailed,
        soundsEffect_Slices_Filled = SlicesFilled,
        soundsEffect_Slices_PieceMoved = SliceMoved,
        soundsEffect_Key_Clicked = KeyClicked,
        soundsEffect_Key_Unlocked = KeyUnlocked,
        soundsEffect_Skill_Hammer_Smash = HammerSmash,
        soundsEffect_Block_Tapped = BlockTapped,
        soundsEffect_Block_HitObstacle = BlockHitObstacle,
        soundsEffect_Block_DestroyedByObstacle = BlockDestroyed,
        soundsEffect_Block_Cleared = BlockCleared,
        soundsEffect_Poldrake_ScrewOut = ScrewOut,
        soundsEffect_Poldrake_ScrewIn = ScrewIn,
        soundsEffect_Poldrake_ContainerFilled = ContainerFilled,
        soundsEffect_Poldrake_ContainerIn = ContainerIn,
        soundsEffect_Poldrake_ContainerOut = ContainerOut,
        soundsEffect_Orlesk_BoxJump = BoxJump,
        soundsEffect_Orlesk_BoxFilled = BoxFilled,
        soundsEffect_Orlesk_BottleJumpEnd = BottleJumpEnd,
    };
}
