/*
 * Fills one shelf with the pictures of promoted games, from the device's copies or from the
 * server. Both passes walk the list with the same counter, so FromServer goes on at the entry
 * where FromLocal gave up, and the pictures shelved before that stay. Each picture passes through
 * Shelve, and a pass that reaches the end of the list finishes with Complete.
 */
namespace Quorrel.Ads;

/// <summary>Loads the pictures of one kind of house ad, entry by entry.</summary>
internal sealed class PictureLoader(PromotionKind kind, EntryCounter counter, PromotionFolder folder, PromotionShelf shelf)
{
    /// <summary>Whether the last pass over the copies stopped at one that was missing or damaged.</summary>
    public bool LacksACopy { get; private set; }

    public IEnumerator<Wait> FromLocal(IReadOnlyList<PromotedGame> games)
    {
        LacksACopy = false;
        for (; counter.NextWanted(games) is { } game; counter.Advance())
        {
            Log.Info(kind.Local.Reading);
            var copy = folder.ReadPicture(kind, counter.Index);
            yield return Wait.For(copy);
            if (PromotionFolder.Found(copy) is not { } picture)
            {
                // The counter is not advanced here: if copies 0 and 1 were shelved and 2 is
                // missing, a server pass starts at 2.
                LacksACopy = true;
                yield break;
            }

            Shelve(game, picture, kind.Local);
        }
        Complete(kind.Local);
    }

    /// <summary>An entry whose picture cannot be had is skipped.</summary>
    public IEnumerator<Wait> FromServer(IReadOnlyList<PromotedGame> games)
    {
        for (; counter.NextWanted(games) is { } game; counter.Advance())
        {
            Artwork? kept = null;
            var mostPixels = kind.MostPixels;
            var download = new Download<Artwork>
            {
                AttemptLog = kind.Server.Reading,
                FailureLog = kind.FailureLog,
                Read = bytes => Picture.Decode(bytes, mostPixels) is { } picture ? new(picture, picture.EncodePng()) : null,
                Accept = artwork => (kept = artwork) is not null,
            };
            var isPortrait = Screen.Size.Y >= Screen.Size.X;
            yield return Wait.For(download.From(isPortrait ? game.portraitImagePath : game.landscapeImagePath));
            // Still null when no answer was accepted. The loop's Advance runs on continue, so the
            // entry is passed over and no new copy is written.
            if (kept is null)
                continue;

            var copy = folder.WritePicture(kind, counter.Index, kept.Png);
            yield return Wait.For(copy);
            // Called for its logging alone: a picture that could not be stored is still shelved.
            PromotionFolder.Succeeded(copy);
            Shelve(game, kept.Picture, kind.Server);
        }
        Complete(kind.Server);
    }

    private void Shelve(PromotedGame game, Picture picture, PromotionKind.Texts texts)
    {
        // Both lists grow together, with no wait between, so equal positions belong to one game
        // even when entries were skipped.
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
