using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A container that draws how many pieces it holds, and colours them in random runs.</summary>
public abstract class RandomContainer : Container
{
    /// <summary>Where a run may end, it does so once in this many pieces.</summary>
    private const int ColorChangeOdds = 3;

    public bool spawnAtStart;
    public int countOfStackToSpawnMin;

    /// <summary>Included.</summary>
    public int countOfStackToSpawnMax;

    public int maxDifferentColorsInStack;

    /// <summary>The shortest run of one colour.</summary>
    public int minConsequentColorsAboveEachOther;

    /// <summary>The designer's bounds, put by while a fixed count is in force.</summary>
    public int minSpawnAtStart, maxSpawnAtStart;

    public sealed override void SetFixedSpawnCountOnce(int count)
    {
        (minSpawnAtStart, maxSpawnAtStart) = (countOfStackToSpawnMin, countOfStackToSpawnMax);
        CallAfter(OverrideDuration, SetBackSpawnCountToDefault);
        countOfStackToSpawnMin = countOfStackToSpawnMax = count;
    }

    public sealed override void SetBackSpawnCountToDefault() =>
        (countOfStackToSpawnMin, countOfStackToSpawnMax) = (minSpawnAtStart, maxSpawnAtStart);

    protected int DrawCount() => Rng.Range(countOfStackToSpawnMin, countOfStackToSpawnMax + 1);

    /// <summary>The colours in play, where something limits them.</summary>
    protected UnlockedColors? FindUnlockedColors() => Application.IsPlaying ? FindAbove<UnlockedColors>(needed: false) : null;

    /// <summary>
    /// Pairs each piece, bottom first, with its colour. No run is shorter than the minimum unless the stack is.
    /// </summary>
    /// <param name="draw">Gives one of <paramref name="source"/> at random.</param>
    protected IEnumerable<(ColorManager Piece, Color Color)> DrawRuns(int height, IEnumerable<Color> source, Func<Color> draw)
    {
        var (color, run, shortest) = (draw(), 0, minConsequentColorsAboveEachOther);
        foreach (var (index, piece) in AllBelow<ColorManager>().ToList().Index())
        {
            if (Rng.Range(0, ColorChangeOdds) == 0 && run >= shortest && shortest + index <= height)
                (color, run) = (DrawAnother(color, source, draw), 0);
            yield return (piece, color);
            run++;
        }
    }

    protected void PlaySpawnerAnimation()
    {
        if (!Application.IsPlaying)
            return;
        if (FindAbove<SpawnerOfStackContainer>(needed: false) is { Transform.Children: [var first, ..] } spawner)
            spawner.AddSpawnAnim(first.Owner);
    }

    private static Color DrawAnother(Color current, IEnumerable<Color> source, Func<Color> draw)
    {
        Log.Info($"Changing color to selected random color: {current}");
        if (source.All(current.Matches))
            return current;
        var next = draw();
        while (next.Matches(current))
            next = draw();
        return next;
    }
}
