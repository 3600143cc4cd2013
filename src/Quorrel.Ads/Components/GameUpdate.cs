namespace Quorrel.Ads;

/// <summary>Leads to the game's own store page.</summary>
public sealed class GameUpdate : Component
{
    public void OnUpdateButtonPressed() => StoreLink.Open(Application.Identifier);
}
