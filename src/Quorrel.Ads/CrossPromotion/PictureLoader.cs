namespace Quorrel.Ads;

/// <summary>Loads the pictures of one kind of house ad, entry by entry.</summary>
internal sealed class PictureLoader(PromotionKind kind, EntryCounter counter, PromotionFolder folder, PromotionShelf shelf)
{
    /// <returns>False when a copy is missing.</returns>
    public bool FromLocal(IReadOnlyList<PromotedGame> games)
    {
        for (; counter.NextWanted(games) is { } game; counter.Advance())
        {
            Log.Info(kind.Local.Reading);
            if (folder.ReadPicture(kind, counter.Index) is not { } picture)
                return false;

            Shelve(game, picture, kind.Local);
        }
        Complete(kind.Local);
        return true;
    }

    /// <summary>An entry whose picture cannot be had is skipped.</summary>
    public IEnumerator<Wait> FromServer(IReadOnlyList<PromotedGame> games)
    {
        for (; counter.NextWanted(games) is { } game; counter.Advance())
        {
            var download = new Download<Artwork>
            {
                AttemptLog = kind.Server.Reading,
                FailureLog = kind.FailureLog,
                Read = static bytes => Picture.Decode(bytes) is { } picture ? new(picture, picture.EncodePng()) : null,
                Accept = artwork => Keep(game, artwork),
            };
            var isPortrait = Screen.Size.Y >= Screen.Size.X;
            yield return Wait.For(download.From(isPortrait ? game.portraitImagePath : game.landscapeImagePath));
        }
        Complete(kind.Server);
    }

    private bool Keep(PromotedGame game, Artwork artwork)
    {
        folder.WritePicture(kind, counter.Index, artwork.Png);
        Shelve(game, artwork.Picture, kind.Server);
        return true;
    }

    private void Shelve(PromotedGame game, Picture picture, PromotionKind.Texts texts)
    {
        shelf.StoreIDs.Add(game.bundleID);
        shelf.Posters.Add(new(picture));
        Log.Info(string.Format(texts.Loaded, counter.Index));
    }

    private void Complete(PromotionKind.Texts texts)
    {
        Log.Info(texts.AllLoaded);
        shelf.Filled();
    }

    private sealed record Artwork(Picture Picture, byte[] Png);
}
