namespace Quorrel.Ads;

/// <summary>The pictures of one kind of house ad. A load goes on from the entry where the one before it stopped.</summary>
/// <param name="kind">"Interstitial" or "Banner", as in the file names.</param>
/// <param name="completed">Called whenever a load has reached the end of its list.</param>
internal sealed class PromotionGallery(string kind, PromotionFolder folder, Action? completed = null)
{
    private readonly List<Poster> posters = [];
    private int counter;

    public bool IsReady { get; private set; }

    private bool IsBanner => kind == "Banner";

    /// <summary>One of the pictures at random; null when there is none.</summary>
    public Poster? Pick() => posters.Count > 0 ? Rng.Pick(posters) : null;

    /// <returns>False when a copy is missing.</returns>
    public bool LoadFromLocal(IReadOnlyList<PromotedGame> games)
    {
        while (NextWanted(games) is { } game)
        {
            Log.Info($"CrossPromotion: Reading {(IsBanner ? "banner" : kind)} AD Image from local...");
            if (folder.ReadPicture(kind, counter) is not { } picture)
                return false;

            posters.Add(new(game.bundleID, picture));
            Log.Info($"CrossPromotion: {kind} Image {counter} Loaded Successfully.");
            counter++;
        }
        Complete("Local");
        return true;
    }

    /// <summary>An entry whose picture cannot be had is skipped.</summary>
    public IEnumerator<Wait> LoadFromServer(IReadOnlyList<PromotedGame> games)
    {
        for (; NextWanted(games) is { } game; counter++)
        {
            yield return Wait.For(Downloads.Fetch(
                Screen.Size.Y >= Screen.Size.X ? game.portraitImagePath : game.landscapeImagePath,
                attemptLog: $"CrossPromotion: Reading {kind} AD Image from Server...",
                failureLog: $"CrossPromotion: Unable to load {(IsBanner ? "banner" : kind)} image from server!",
                read: static bytes => Picture.Decode(bytes) is { } picture ? new Download(picture, picture.EncodePng()) : null,
                accept: download => Keep(game, download)));
        }
        Complete("Server");
    }

    private bool Keep(PromotedGame game, Download download)
    {
        folder.WritePicture(kind, counter, download.Png);
        posters.Add(new(game.bundleID, download.Picture));
        Log.Info($"{(IsBanner ? "CrossPromotion: Banner " : "")}Image {counter} Loaded Successfully.");
        return true;
    }

    /// <summary>Moves the counter past the games that the player already has.</summary>
    private PromotedGame? NextWanted(IReadOnlyList<PromotedGame> games)
    {
        for (; counter < games.Count; counter++)
        {
            var id = games[counter].bundleID;
            if (id != Application.Identifier && !CrossPromotionManager.IsAppInstalled(id))
                return games[counter];
        }
        return null;
    }

    private void Complete(string source)
    {
        Log.Info($"CrossPromotion: All {kind} AD Images Loaded From {source}!");
        IsReady = true;
        completed?.Invoke();
    }

    private sealed record Download(Picture Picture, byte[] Png);
}
