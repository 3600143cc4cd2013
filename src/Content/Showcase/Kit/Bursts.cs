using Content.Art;

namespace Content.Showcase.Kit;

/// <summary>Effects for a finished run or piece.</summary>
public static class Bursts
{
    public static Sprite Star { get; } = Sprite.Of(Figures.Star);

    /// <summary>Stars that take the colour of the run, for a cell's match particle.</summary>
    public static ObjectTemplate Stars { get; } = new("Star Burst", static burst =>
        burst.Add(new Particles
        {
            Sprite = Star,
            Count = 22,
            Size = 0.42f,
            Speed = 7,
            Lifetime = 0.8f,
            Layer = DrawLayer.OnTop,
        }));
}
