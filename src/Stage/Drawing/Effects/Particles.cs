namespace Stage;

/// <summary>
/// A burst or a steady stream of sprites or small meshes, thrown along the object's up axis. Each particle's whole flight follows
/// from its number and the time, so nothing is simulated and the game's random source is left alone. Measures are in the object's
/// units, and the particles move with it.
/// </summary>
public sealed class Particles : Component, IDrawable
{
    /// <summary>The shares of its life over which a particle pops up and shrinks away.</summary>
    private const float GrowShare = 0.08f, ShrinkShare = 0.4f;

    private double? startTime;
    private int plays;

    /// <summary>How many there are in a burst, or alive at once in a stream.</summary>
    public int Count { get; set; } = 16;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 0.8f;

    public float Speed { get; set; } = 5;

    public float Size { get; set; } = 0.25f;

    /// <summary>The share by which a particle's lifetime, speed and size may fall short of the values above.</summary>
    public float Variety { get; set; } = 0.5f;

    /// <summary>How far from the up axis a particle may head, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The size of the box that particles start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downwards in the world, in units per second squared.</summary>
    public float Gravity { get; set; } = 6;

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; } = 2;

    /// <summary>The fastest turn, in degrees per second.</summary>
    public float Spin { get; set; } = 360;

    /// <summary>Whether sprites flip over as they fly, like confetti. Meshes always do.</summary>
    public bool Tumbles { get; set; }

    public Sprite Sprite { get; set; } = Sprite.Pill;

    /// <summary>When set, particles are lit copies of this mesh instead of sprites.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Gives sprites their colour, and meshes their whole look.</summary>
    public Material Material { get; set; } = Material.Default;

    public Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <summary>When not empty, sprites take these colours in turn, multiplied by <see cref="Color"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Choose <see cref="DrawLayer.Screen"/> below a canvas.</summary>
    public DrawLayer Layer { get; set; } = DrawLayer.Effects;

    public bool IsPlaying => startTime is { } start && (Loops || Time.Now - start < Lifetime);

    /// <summary>Starts afresh.</summary>
    public void Play() => (startTime, plays) = (Time.Now, plays + 1);

    public void Draw(DrawList list)
    {
        if (!IsPlaying)
            return;

        var elapsed = (Time.Now - startTime!.Value) / Lifetime;
        for (var number = 0; number < Count; number++)
        {
            var cycles = Loops ? elapsed - (double)number / Count : elapsed;
            if (cycles >= 0)
                DrawParticle(list, number, (float)(cycles % 1) * Lifetime, new Dice(Owner.Id, plays + (int)cycles, number));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    private void DrawParticle(DrawList list, int number, float age, Dice dice)
    {
        var life = age / Vary(Lifetime, ref dice);
        if (life >= 1)
            return;

        var scale = Transform.Matrix.LargestScale();
        var size = scale * Vary(Size, ref dice) * Math.Min(1, Math.Min(life / GrowShare, (1 - life) / ShrinkShare));
        var position = PositionAt(age, scale, ref dice);
        var angles = dice.InCube() * (MathF.Tau + 2 * float.DegreesToRadians(Spin) * age);
        var turn = Mesh is not null || Tumbles
            ? Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angles.Z);

        var facing = Layer == DrawLayer.Screen ? Quaternion.Identity : list.View.Rotation;
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(facing * turn);
        matrix.Translation = position;
        if (Mesh is not null)
            list.Meshes.Add(Mesh, matrix, Material);
        else
            list[Layer].Add(Sprite, matrix, Vector2.One, Palette is [] ? Color : Color * Palette[number % Palette.Length]);
    }

    private Vector3 PositionAt(float age, float scale, ref Dice dice)
    {
        var rise = float.Lerp(1, float.CosPi(Spread / 180), dice.Next());
        var (sin, cos) = float.SinCosPi(2 * dice.Next());
        var outwards = MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        var velocity = new Vector3(cos * outwards, rise, sin * outwards) * Vary(Speed, ref dice);

        // The exact flight under gravity and a drag that is proportional to the speed.
        var drag = Math.Max(Drag, 0.01f);
        var travel = (1 - MathF.Exp(-drag * age)) / drag;
        var fall = Gravity * scale * (age - travel) / drag;
        return Transform.ToWorld(dice.InCube() * Area + velocity * travel) - Vector3.UnitY * fall;
    }

    private float Vary(float value, ref Dice dice) => value * (1 - Variety * dice.Next());

    /// <summary>The same run of random numbers for the same particle in every frame.</summary>
    private struct Dice(int emitter, int cycle, int number)
    {
        private uint state = (uint)(emitter * 73856093 ^ cycle * 19349663 ^ number * 83492791);

        /// <summary>From 0 to 1.</summary>
        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (bits >> 8) / (float)(1 << 24);
        }

        /// <summary>A point of the unit cube round the origin.</summary>
        public Vector3 InCube() => new Vector3(Next(), Next(), Next()) - new Vector3(0.5f);
    }
}
