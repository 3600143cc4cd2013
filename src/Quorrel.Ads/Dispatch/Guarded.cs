namespace Quorrel.Ads;

/// <summary>Keeps what goes wrong around an ad from reaching the game: it is only logged.</summary>
internal static class Guarded
{
    /// <returns>Whether the action ran to its end.</returns>
    public static bool Run(string logPrefix, Action action) => Run<Exception>(logPrefix, action);

    /// <summary>As <see cref="Run(string, Action)"/>, but on the main thread. Safe on any thread.</summary>
    public static void Dispatch(string logPrefix, Action action) => MainThreadDispatcher.Enqueue(() => Run(logPrefix, action));

    public static void AgainstMissingObject(Action action) => Run<NullReferenceException>("", action);

    private static bool Run<TError>(string logPrefix, Action action) where TError : Exception
    {
        try
        {
            action();
            return true;
        }
        catch (TError error)
        {
            Log.Info($"{logPrefix}{error.Message}");
            return false;
        }
    }
}
