namespace Content.Art;

/// <summary>The two halves of a screw, which meet at y = 0.</summary>
public static class ScrewModelling
{
    private const int Sides = 18;

    /// <summary>For a head of radius 1.</summary>
    private static readonly Vector2[] SlotArm = [new(0.68f, -0.13f), new(0.68f, 0.13f), new(0.15f, 0.15f)];

    extension(MeshBuilder builder)
    {
        /// <summary>A round head with a cross slot.</summary>
        public MeshBuilder ScrewHead(float radius, float height)
        {
            var (flat, floor) = (0.76f * radius, height - 0.06f);
            var slot = new Outline(
                from quarter in Enumerable.Range(0, 4)
                from corner in SlotArm
                select Vector2.Transform(corner * radius, Matrix3x2.CreateRotation((quarter + 0.5f) * MathF.PI / 2)));
            return builder
                .Lathe(Sides, new(0, 0), new(radius, 0, Shade: 0.5f), new(radius, height, radius - flat), new(flat, height))
                .Face(Outline.Circle(flat, Sides), height, [slot])
                .Wall(slot, new(0, height, Shade: 0.6f), new(0, floor, Shade: 0.45f))
                .Face(slot, floor, shade: 0.42f);
        }

        /// <summary>A thread that runs down to a point. It moves the builder's place.</summary>
        public MeshBuilder ScrewShank(float length) => builder
            .At(Vector3.Down * length)
            .Thread(radius: 0.15f, length, pitch: 0.12f, depth: 0.05f, sides: 10)
            .Lathe(10, new(0, -0.12f), new(0.13f, 0));
    }
}
