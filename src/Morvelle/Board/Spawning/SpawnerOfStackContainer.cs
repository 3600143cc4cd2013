using Morvelle.Feedback;
using Morvelle.Setup;

namespace Morvelle.Board;

/// <summary>A fixed place that holds one stack container, its first child, and makes a new one on request.</summary>
public sealed class SpawnerOfStackContainer : Component, IEditTool
{
    public bool spawn;
    public bool isSpawningRandomContainer = true;
    public ObjectTemplate? stackContainerManual;

    /// <summary>A random container, or an object with a pie container on it or below it.</summary>
    public ObjectTemplate? stackContainerRandom;

    public string spawnAnimationName = "";
    public List<Clip> chooseableAnimations = [];
    public bool canOverwriteValuesByUI = true;
    public readonly SceneEvent OnOverwriteValue = new();

    /// <summary>The random containers that the level creator offers.</summary>
    public List<ObjectTemplate> stackTypes = [];

    private StackContainerRandomSpawn? RandomStack => FindBelow<StackContainerRandomSpawn>();

    public void DeleteCurrentContainer()
    {
        if (Transform.Children is [var container, ..])
            container.Owner.DestroyNow();
    }

    /// <summary>Adds a container, which builds on the next frame: with exactly that many pieces unless the count is 0.</summary>
    public void SpawnContainer(int count) => CreateContainer(count);

    /// <summary>The same with all pieces in one colour. It needs a count, and a random container.</summary>
    public void SpawnContainer(int count, Color color)
    {
        if (CreateContainer(count) is StackContainerRandomSpawn container && count != 0)
            container.SetFixedSpawnColorOnce(color);
    }

    public void AddSpawnAnim(SceneObject tempContainer)
    {
        if (Transform.Children is [var container, ..])
        {
            Jiggle(container);
            return;
        }
        Log.Info("Trying To Add Animation at Spawn");
        if (chooseableAnimations.Find(clip => clip.Name == spawnAnimationName) is not { } spawnClip)
        {
            Log.Info("No Spawn Animation Has Been Found.");
            return;
        }
        var player = tempContainer.Get<ClipPlayer>() ?? tempContainer.Add<ClipPlayer>();
        (player.PlayOnEnable, player.Clips) = (false, [spawnClip, .. player.Clips]);
        player.Play(spawnAnimationName);
    }

    public void SpawnStackPieces() => RandomStack?.spawn = true;

    public void ColorizeChildrenStack() => RandomStack?.ColorizeStack();

    /// <summary>Does nothing; scenes may still bind it.</summary>
    public void SpawnStacks()
    {
    }

    public void OverwriteValue_HorizontalDistance(Slider slider)
    {
        if (!canOverwriteValuesByUI || FindAbove<SpaceChildrenEvenly>() is not { } spacing)
            return;
        spacing.distance = new(slider.Value, 0, 0);
        spacing.OrderChildren();
        OnOverwriteValue.Raise();
    }

    public void OverwriteValue_PiecesDistance(Slider slider) => Tune(stack => stack.distanceOfStackedObjects = slider.Value);

    public void OverwriteValue_SpawnDirection_X(Slider slider) => Tune(stack => stack.spawnDirection.X = slider.Value);

    public void OverwriteValue_SpawnDirection_Y(Slider slider) => Tune(stack => stack.spawnDirection.Y = slider.Value);

    public void OverwriteValue_SpawnDirection_Z(Slider slider) => Tune(stack => stack.spawnDirection.Z = slider.Value);

    public void OverwriteValue_CountOfPieces_Min(Slider slider) =>
        Tune(stack => stack.countOfStackToSpawnMin = Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_CountOfPieces_Max(Slider slider) =>
        Tune(stack => stack.countOfStackToSpawnMax = Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_MaxDifferentColorsInStack(Slider slider) =>
        Recolor(stack => stack.maxDifferentColorsInStack = Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_MinColorsNextToEachOther(Slider slider) =>
        Recolor(stack => stack.minConsequentColorsAboveEachOther = Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_StackType(Dropdown dropdown)
    {
        if (canOverwriteValuesByUI)
            (stackContainerRandom, spawn) = (stackTypes[dropdown.Value], true);
    }

    void IEditTool.OnEditFrame() => OnFrame();

    /// <summary>Plays the shake and the bounce with which something new appears, where it has them.</summary>
    internal static void Jiggle(Transform newcomer)
    {
        newcomer.Get<RotationAnimation>()?.PlaySelectedAnimation();
        newcomer.Get<PositionAnimation>()?.PlaySelectedAnimation();
    }

    protected override void OnFrame()
    {
        if (!spawn)
            return;
        spawn = false;
        DeleteCurrentContainer();
        SpawnContainer(0);
    }

    private Container? CreateContainer(int count)
    {
        var template = isSpawningRandomContainer ? stackContainerRandom : stackContainerManual;
        // A designed stack comes whole; only a random one is built by its container.
        if (template?.Spawn(Transform).FindBelow<Container>(needed: isSpawningRandomContainer) is not { } container)
            return null;
        if (count != 0)
            container.SetFixedSpawnCountOnce(count);
        container.spawn = true;
        return container;
    }

    /// <summary>Changes a setting that shows at the next build.</summary>
    private void Tune(Action<StackContainerRandomSpawn> change)
    {
        if (!canOverwriteValuesByUI || RandomStack is not { } stack)
            return;
        change(stack);
        OnOverwriteValue.Raise();
    }

    private void Recolor(Action<StackContainerRandomSpawn> change)
    {
        if (!canOverwriteValuesByUI || RandomStack is not { } stack)
            return;
        change(stack);
        stack.ColorizeStack();
    }
}
