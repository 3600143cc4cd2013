using Stage.Desktop;

namespace Morvelle.Tests;

/// <summary>A test that looks at pixels, and is skipped on a machine that cannot draw without a display.</summary>
public sealed class SnapshotFactAttribute : FactAttribute
{
    public SnapshotFactAttribute() =>
        Skip = Snapshot.IsAvailable ? null : "Needs OpenGL 3.3 through EGL (libegl1, libgl1-mesa-dri).";
}
