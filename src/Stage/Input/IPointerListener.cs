namespace Stage;

/// <summary>A component that is told what the pointer and its primary button do on its object's collider or image.</summary>
public interface IPointerListener
{
    void OnPointerEntered()
    {
    }

    void OnPointerExited()
    {
    }

    void OnPointerPressed()
    {
    }

    /// <summary>Each later frame of a press that began here, wherever the pointer is.</summary>
    void OnPointerDragged()
    {
    }

    /// <summary>A press that began here has ended, wherever the pointer is.</summary>
    void OnPointerReleased()
    {
    }

    /// <summary>A press that began here has ended here.</summary>
    void OnPointerClicked()
    {
    }
}
