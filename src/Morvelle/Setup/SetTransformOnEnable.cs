namespace Morvelle.Setup;

/// <summary>Turns and scales its object when it is created, by default in the world's terms and not its parent's.</summary>
public sealed class SetTransformOnEnable : Component
{
    public bool canExecuteInPlayMode = true;
    public bool executeOnlyOnce;
    public bool shouldUnparentAtStart = true;
    public bool canChangeRotation = true;

    /// <summary>Euler degrees about the object's own axes.</summary>
    public Vector3 rotationAtStart;

    /// <summary>A side of 0 or less stands for 1.</summary>
    public Vector3 scaleAtStart;

    public bool isExecuted;

    /// <summary>An object template is a builder function, so no object is ever part of one.</summary>
    public bool IsInPrefabMode() => false;

    protected override void OnCreated()
    {
        if (executeOnlyOnce && isExecuted || Application.IsPlaying && !canExecuteInPlayMode)
            return;

        var parent = Transform.Parent;
        if (shouldUnparentAtStart)
            Transform.SetParent(null);
        if (canChangeRotation)
            Transform.Turn(rotationAtStart);

        scaleAtStart = new(OrOne(scaleAtStart.X), OrOne(scaleAtStart.Y), OrOne(scaleAtStart.Z));
        Transform.LocalScale = scaleAtStart;
        Transform.SetParent(parent);
        isExecuted = true;
    }

    private static float OrOne(float side) => side > 0 ? side : 1;
}
