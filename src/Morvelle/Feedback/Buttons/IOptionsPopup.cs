namespace Morvelle.Feedback;

/// <summary>
/// The popup for a right-clicked object. The creator's <c>ClickedOptionsPopupManager</c> answers it, and registers itself as
/// this interface's <see cref="Singleton"/>.
/// </summary>
public interface IOptionsPopup
{
    void ClickedOnObject(Transform target);
}
