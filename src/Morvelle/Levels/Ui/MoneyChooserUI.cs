/*
 * Switches three numbered sets of objects so that the set matching displayMoneyIndex is active and
 * the others are not. Each set is one entry of moneysUI plus its own toggle array. A slider or an
 * edit-time validation starts the update, and both end in UpdateMoneyUI.
 */
namespace Morvelle.Levels;

/// <summary>Shows one of three money displays, together with the objects that belong to it.</summary>
public sealed class MoneyChooserUI : Component, IEditTool
{
    /// <summary>From 1 to 3; any other value changes nothing.</summary>
    public int displayMoneyIndex = 1;

    public SceneObject[] moneysUI = [];
    public SceneObject[] moneys1Toggles = [];
    public SceneObject[] moneys2Toggles = [];
    public SceneObject[] moneys3Toggles = [];

    public void UpdateMoneyUI()
    {
        if (displayMoneyIndex is < 1 or > 3)
            return;

        ShowIfChosen(1, moneys1Toggles);
        ShowIfChosen(2, moneys2Toggles);
        ShowIfChosen(3, moneys3Toggles);
    }

    public void OverWriteValue_MoneyIndex(Slider slider)
    {
        displayMoneyIndex = Scalar.RoundToInt(slider.Value);
        UpdateMoneyUI();
    }

    void IEditTool.OnValidate() => UpdateMoneyUI();

    private void ShowIfChosen(int number, SceneObject[] belongings)
    {
        var isChosen = number == displayMoneyIndex;
        // Number 1 uses entry 0, and a missing entry is passed over.
        moneysUI.ElementAtOrDefault(number - 1)?.IsActive = isChosen;
        foreach (var belonging in belongings)
            belonging.IsActive = isChosen;
    }
}
