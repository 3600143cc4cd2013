namespace Quorrel.Ads;

/// <summary>Fetches what the promotion's server offers, within limits of scheme, size, time and attempts.</summary>
internal static class Downloads
{
    private const int MostAttempts = 10;
    private const int MostBytes = 4 * 1024 * 1024;
    private const float SecondsBetweenAttempts = 2;

    private static readonly HttpClient Client =
        new() { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = MostBytes };

    /// <summary>Asks until <paramref name="accept"/> is content with an answer, or the attempts are used up.</summary>
    /// <param name="read">Makes sense of the bytes, away from the main thread; null when they make none.</param>
    public static IEnumerator<Wait> Fetch<T>(
        string address, string attemptLog, string failureLog, Func<byte[], T?> read, Predicate<T> accept)
        where T : class
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Info(failureLog);
            yield break;
        }

        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            if (attempt > 1)
                yield return Wait.Seconds(SecondsBetweenAttempts);

            Log.Info(attemptLog);
            var download = Task.Run(async () => read(await Client.GetByteArrayAsync(uri)));
            yield return Wait.For(download);
            if (download is { IsCompletedSuccessfully: true, Result: { } answer } && accept(answer))
                yield break;

            Log.Info(failureLog);
        }
    }
}
