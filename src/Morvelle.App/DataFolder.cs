using Content;
using Stage.Desktop;

namespace Morvelle.App;

/// <summary>The folder that a run keeps its files in, held so that no second run writes over them.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>The system lets go of this however the process ends, so a crash leaves no stale lock.</summary>
    private readonly FileStream? lockFile;

    /// <exception cref="DesktopException">The folder cannot be used, or another run holds it.</exception>
    public DataFolder(string? location)
    {
        Location = location ?? Default;
        try
        {
            Directory.CreateDirectory(Location);
            lockFile = HoldLock();
            Preferences = PreferenceStore.Open(Location, Console.Error);
        }
        catch (Exception error) when (WholeFile.IsRefusal(error))
        {
            // A player who started the game from an icon can mend a file held by another program, not a command line.
            var advice = WholeFile.IsHeldByAnother(error) ? "Close the program that uses it, or give" : "Give";
            throw new DesktopException(
                $"Cannot use the data folder {Location} {DesktopException.Aside(error.Message)}. {advice} another with --data-dir.");
        }
    }

    public string Location { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Under XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, AppData\Local on Windows.</summary>
    private static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Game.Title);

    public void Dispose()
    {
        Preferences.Dispose();
        lockFile?.Dispose();
    }

    /// <summary>
    /// Only the lock tells of another run: any other file here may be held by an editor, or a virus scanner. A folder that
    /// cannot be written to still lets the game be played, with the window saying that nothing is saved; a lock that is
    /// already there then holds it just as well, and where none is, no run can write over another.
    /// </summary>
    private FileStream? HoldLock()
    {
        var path = Path.Combine(Location, "lock");
        try
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (Exception error) when (error is UnauthorizedAccessException || error.HResult == ReadOnlyOnLinux)
            {
                return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
            }
        }
        catch (IOException error) when (WholeFile.IsHeldByAnother(error))
        {
            throw new DesktopException($"{Game.Title} is already running on {Location}. Close it, or give another --data-dir.");
        }
    }

    private const int ReadOnlyOnLinux = 30;
}
