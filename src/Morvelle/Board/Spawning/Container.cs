using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Board;

/// <summary>An object whose children are one new stack, bottom piece first. It rebuilds the stack when asked.</summary>
public abstract class Container : Component, IEditTool
{
    /// <summary>Seconds for which a fixed count or colour stays in force.</summary>
    protected const float OverrideDuration = 2;

    public bool spawn;
    public bool setStackToDefaultLayer = true;
    public int countOfStackToSpawn;
    public float distanceOfStackedObjects;
    public StackColors stackColorsScriptableObject = null!;

    /// <summary>Gives the next build exactly this many pieces.</summary>
    public abstract void SetFixedSpawnCountOnce(int count);

    public abstract void SetBackSpawnCountToDefault();

    public abstract void ColorizeStack();

    void IEditTool.OnValidate() => OnValidate();

    void IEditTool.OnEditFrame() => OnFrame();

    /// <summary>A piece laid out at edit time takes its colour when it wakes.</summary>
    protected static void Paint(ColorManager piece, Color color)
    {
        if (Application.IsPlaying)
            piece.ChangeColor(color);
        else
            piece.ChangeColorInEditor(color);
    }

    protected virtual void OnValidate()
    {
    }

    /// <summary>Fills the emptied container.</summary>
    protected abstract void Build();

    protected sealed override void OnFrame()
    {
        if (!spawn)
            return;
        spawn = false;
        Transform.DestroyChildrenNow();
        Build();
    }

    /// <summary>Adds a top piece. The first one lies one spacing away from the container.</summary>
    protected SceneObject AddPiece(ObjectTemplate template, Vector3 direction)
    {
        var piece = template.Spawn(Transform);
        piece.Transform.Position = Transform.Position + direction * distanceOfStackedObjects * Transform.ChildCount;
        if (setStackToDefaultLayer)
            piece.Layer = 0;
        return piece;
    }

    /// <summary>Gives a designer's list one entry for each piece.</summary>
    protected void FitToStack(List<StackColor> colors)
    {
        while (colors.Count < Transform.ChildCount)
            colors.Add(StackColor.Blue);
        colors.RemoveRange(Transform.ChildCount, colors.Count - Transform.ChildCount);
    }

    protected void PlayDefaultClip()
    {
        if (Application.IsPlaying)
            Get<ClipPlayer>()?.Play();
    }
}
