namespace Morvelle.Levels;

/// <summary>Opens a web page, for a button to bind.</summary>
public sealed class UrlOpener : Component
{
    public string url = "";

    public void OpenWebsite() => Application.OpenAddress(url);
}
