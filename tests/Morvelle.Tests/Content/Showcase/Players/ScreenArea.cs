namespace Morvelle.Tests;

/// <summary>The part of the screen that something covers, so that a test can tell whether one thing hides another.</summary>
internal readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public static ScreenArea Of(Image image) => Of(image.Transform, image.Size);

    /// <summary>For anything drawn on its object's x-y plane, on a canvas or in the world.</summary>
    public static ScreenArea Of(Transform flat, Vector2 size) => Of(flat, default, new(size, 0));

    /// <summary>For a box in its object's space, such as a collider's.</summary>
    public static ScreenArea Of(Transform box, Vector3 centre, Vector3 size)
    {
        var (matrix, half, isOnCanvas) = (box.Matrix, size / 2, box.FindAbove<Canvas>() is not null);
        var corners = (
            from x in new[] { -1, 1 }
            from y in new[] { -1, 1 }
            from z in new[] { -1, 1 }
            let point = Vector3.Transform(centre + new Vector3(x, y, z) * half, matrix)
            select isOnCanvas ? point.AsVector2() : Camera.Main!.WorldToScreen(point)).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public bool Overlaps(ScreenArea other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
