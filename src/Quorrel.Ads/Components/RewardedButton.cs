namespace Quorrel.Ads;

/// <summary>A button that unlocks an item for good after a rewarded ad, and is never seen again.</summary>
public sealed class RewardedButton : Component
{
    public bool isItemUnlocked;

    /// <summary>The preference that is above 0 once the item is unlocked.</summary>
    public string prefName = "";

    private Button? _itemButton;

    public void ShowRewardAd() => AdsManager.Instance?.ShowRewardAd(UnlockItem);

    public void UnlockItem(string status)
    {
        Preferences.SetInt(prefName, 1);
        isItemUnlocked = true;
        Owner.IfAlive?.IsActive = false;
    }

    protected override void OnEnabled()
    {
        if (_itemButton is null)
        {
            _itemButton = Require<Button>();
            _itemButton.OnClick.Listen(ShowRewardAd);
        }

        isItemUnlocked |= Preferences.GetInt(prefName) > 0;
        if (isItemUnlocked)
            Owner.IsActive = false;
    }
}
