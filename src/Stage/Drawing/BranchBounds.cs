namespace Stage;

/// <summary>
/// Promises that everything below its object lies within a sphere, so that a branch out of view is not even walked.
/// </summary>
public sealed class BranchBounds : Component
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; }
}
