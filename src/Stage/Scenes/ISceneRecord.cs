namespace Stage;

/// <summary>
/// Marks a plain class of scene data that a clone gets its own copy of. Any other class that a component refers to (a mesh, a
/// palette, a template) is an asset, and shared.
/// </summary>
public interface ISceneRecord;
