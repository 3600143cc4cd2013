namespace Content.Widgets;

/// <summary>
/// A small warning badge on the corner of a control, up for as long as the player's progress cannot be saved and gone once a
/// save succeeds. A press on it says why, as a press on the control does when it is bound to <see cref="Tell"/>.
/// </summary>
public sealed class UnsavedMark : Component
{
    public SceneObject Badge { get; set; } = null!;

    /// <param name="at">From the middle of the control.</param>
    public static UnsavedMark AddTo(Button control, Vector2 at, float size)
    {
        var badge = control.Owner.AddBadge("Unsaved Mark", "!", at, size).Owner;
        badge.Add<Button>();
        badge.Add(new Throb { Amount = 0.08f });
        badge.IsActive = false;
        var mark = control.Owner.Add(new UnsavedMark { Badge = badge });
        badge.Require<Button>().OnClick.Bind(mark, static m => m.Tell());
        return mark;
    }

    public void Tell()
    {
        if (Preferences.Trouble is { } trouble)
            Notices.Post(trouble);
    }

    protected override void OnAfterFrame() => Badge.IsActive = Preferences.Trouble is not null;
}
