namespace Stage;

/// <summary>A component that shows something. While it is running it is asked for each picture, in hierarchy order.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
