using Morvelle.Feedback;

namespace Morvelle.Creator;

/// <summary>The steps that the copies of different boards share.</summary>
internal static class BoardCopy
{
    /// <summary>Makes a clone the holder's only child. A test game stands where the edited board does.</summary>
    public static SceneObject CloneInto(Transform holder, SceneObject edited, bool isTestGame)
    {
        holder.DestroyChildrenNow();
        var clone = edited.Clone(holder);
        if (isTestGame)
            clone.Transform.Position = edited.Transform.Position;
        return clone;
    }

    public static void RemoveEditingButtons(Entity copy) =>
        copy.AllBelow<PhysicalButton>().ToList().ForEach(static button => button.RemoveNow());
}
