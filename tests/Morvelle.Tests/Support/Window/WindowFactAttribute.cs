namespace Morvelle.Tests;

/// <summary>A test that needs a real window. Where the tools for one are missing it is skipped, but never in CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
            Skip = "Needs Xvfb and xdotool.";
    }

    private static bool IsInstalled(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
