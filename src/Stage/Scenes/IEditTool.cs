namespace Stage;

/// <summary>A component that works at edit time, while its scene is being built and before anything has woken.</summary>
public interface IEditTool
{
    /// <summary>The component's fields may have been changed by a designer.</summary>
    void OnValidate()
    {
    }

    /// <summary>A frame of edit time, in which request switches are consumed.</summary>
    void OnEditFrame()
    {
    }
}
