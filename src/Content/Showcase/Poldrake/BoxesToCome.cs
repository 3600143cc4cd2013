namespace Content.Showcase.Poldrake;

/// <summary>The card over the waiting boxes. It tells how many are still to come, and goes once none is.</summary>
internal sealed class BoxesToCome : Component
{
    public const string CardName = "Card";

    /// <summary>For a clip player beside this component.</summary>
    public static readonly Clip Away = new Clip("Away").On(CardName)
        .Scale((0, 1), (0.08f, 1.1f), (0.3f, 0.05f, Ease.InBack))
        .Active((0, true), (0.3f, false));

    private int shown = -1;

    /// <summary>The boxes that wait are its children.</summary>
    public Transform Queue { get; set; } = null!;

    public Text3D Label { get; set; } = null!;

    protected override void OnFrame()
    {
        if (Queue.ChildCount == shown)
            return;

        shown = Queue.ChildCount;
        if (shown > 0)
            Label.Text = $"{shown} MORE";
        else
            Require<ClipPlayer>().Play();
    }
}
