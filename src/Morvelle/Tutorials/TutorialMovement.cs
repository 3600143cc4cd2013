namespace Morvelle.Tutorials;

/// <summary>
/// The keyboard lesson: each key's picture answers its first press. It ends when all are pressed, or time is up.
/// </summary>
public sealed class TutorialMovement : Component
{
    private const string DoneKey = "MovementTutorialDone";

    public float disableAfterSecondsPassed = 10;
    public bool isOnlyPlayingOnce = true;

    /// <summary>One per key picture, whose object's name contains the key's letter.</summary>
    public ClipPlayer[] keyAnims = [];

    /// <summary>W, A, S and D for those keys; R, L, U and B for the right, left, up and down arrows.</summary>
    public List<char> keysNeedToBePressed = [];

    public void CheckUserInputs()
    {
        foreach (var (key, letter) in MovementKeys.All)
        {
            if (Keyboard.WasPressed(key))
                PressedKey(letter);
        }
    }

    public void PressedKey(char pressedCharacter)
    {
        var picture = Array.Find(keyAnims, anim => anim.Name.Contains(pressedCharacter));
        if (picture is not null && keysNeedToBePressed.Remove(pressedCharacter))
            picture.Play();
        if (keysNeedToBePressed is [])
            Finish();
    }

    protected override void OnFirstFrame()
    {
        if (isOnlyPlayingOnce && Preferences.GetInt(DoneKey) == 1)
            Owner.IsActive = false;
        else
            Run(FinishWhenTimeIsUp());
    }

    protected override void OnFrame() => CheckUserInputs();

    private IEnumerator<Wait> FinishWhenTimeIsUp()
    {
        yield return Wait.Seconds(disableAfterSecondsPassed);
        Finish();
    }

    private void Finish()
    {
        Preferences.SetInt(DoneKey, 1);
        Owner.IsActive = false;
    }
}
