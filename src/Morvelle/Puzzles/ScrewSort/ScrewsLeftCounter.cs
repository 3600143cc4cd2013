using Morvelle.Templates;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>Shows how many screws have yet to be given a hole in a coloured container.</summary>
public sealed class ScrewsLeftCounter : Component
{
    public string prefix = "LEFT: ";
    public TextElement? counterText;
    public ShowcaseParent? showcaseParent;
    public int countOfScrewsLeft;

    public void DecreaseCounter() => Show(countOfScrewsLeft - 1);

    protected override void OnFirstFrame()
    {
        (counterText, showcaseParent) = (FindBelow<TextElement>(), FindAbove<ShowcaseParent>());
        Show(showcaseParent?.AllBelow<ScrewForPoldrake>().Count() ?? 0);
    }

    private void Show(int count)
    {
        countOfScrewsLeft = count;
        counterText?.Text = $"{prefix}{count}";
    }
}
