namespace Stage;

/// <summary>A component with a debug view, which only a development run draws.</summary>
public interface IHasGizmos
{
    void DrawGizmos(Gizmos gizmos);
}
