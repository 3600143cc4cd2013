namespace Morvelle.Feedback;

/// <summary>A tool that carries an object under the pointer. The creator's <c>PlaceSelectedObject</c> answers it.</summary>
public interface IObjectPlacer
{
    bool IsPlacingObject();
}
