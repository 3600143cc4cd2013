namespace Stage;

/// <summary>A component that is told when the window gains or loses the player's attention.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
