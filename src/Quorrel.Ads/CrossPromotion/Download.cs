namespace Quorrel.Ads;

/// <summary>One thing that is wanted from the promotion's server, within limits of scheme, size, time and attempts.</summary>
internal sealed class Download<T> where T : class
{
    private const int MostAttempts = 10;
    private const int MostBytes = 4 * 1024 * 1024;
    private const float SecondsBetweenAttempts = 2;

    private static readonly HttpClient Client =
        new() { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = MostBytes };

    private int _loadingTries;

    public required string AttemptLog { get; init; }

    public required string FailureLog { get; init; }

    /// <summary>Makes sense of the bytes, away from the main thread; null when they make none.</summary>
    public required Func<byte[], T?> Read { get; init; }

    /// <summary>Takes the answer on the main thread. False counts as a failed attempt.</summary>
    public required Predicate<T> Accept { get; init; }

    /// <summary>Asks until an answer is accepted, or the attempts are used up.</summary>
    public IEnumerator<Wait> From(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            yield return Wait.For(TryLoadDataFromServer(uri));
        else
            Log.Info(FailureLog);
    }

    private IEnumerator<Wait> TryLoadDataFromServer(Uri address)
    {
        while (true)
        {
            Log.Info(AttemptLog);
            var request = Task.Run(async () => Read(await Client.GetByteArrayAsync(address)));
            yield return Wait.For(request);
            if (request is { IsCompletedSuccessfully: true, Result: { } answer } && Accept(answer))
                yield break;

            Log.Info(FailureLog);
            if (++_loadingTries == MostAttempts)
                yield break;

            yield return Wait.Seconds(SecondsBetweenAttempts);
        }
    }
}
