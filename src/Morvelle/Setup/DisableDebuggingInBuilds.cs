namespace Morvelle.Setup;

/// <summary>Keeps the shipped game quiet.</summary>
public static class DisableDebuggingInBuilds
{
    /// <summary>To be run once, after the first scene has loaded. A development run keeps its log.</summary>
    public static void DisableLoggerOutsideOfEditor()
    {
        if (!Application.IsDevelopmentRun)
            Log.SwitchOff();
    }
}
