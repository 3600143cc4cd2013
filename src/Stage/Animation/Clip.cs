namespace Stage;

/// <summary>
/// A keyframed animation of an object and its children, as long as its last keyframe or event. Each method returns a longer
/// recipe and leaves this one alone, so clips can be shared:
/// <c>new Clip("Pop").Scale((0, 0), (0.2f, 1, Ease.OutBack)).On("Lid").Offset((0, Vector3.Up), (0.2f, Vector3.Zero))</c>.
/// </summary>
public sealed record Clip(string Name)
{
    public bool Loops { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; private init; }

    internal Track[] Tracks { get; private init; } = [];

    internal (float Time, Action<SceneObject> Raise)[] Events { get; private init; } = [];

    private string[] Path { get; init; } = [];

    /// <summary>
    /// Aims the tracks that follow at a descendant, by names such as "Body/Lid"; "" is the player's own object.
    /// </summary>
    public Clip On(string path) => this with { Path = path.Split('/', StringSplitOptions.RemoveEmptyEntries) };

    public Clip Position(params Keyframe<Vector3>[] local) =>
        Set(new Curve<Vector3>(local, Vector3.Lerp), static (t, value) => t.LocalPosition = value);

    /// <summary>The local rotation as Euler degrees; they may run past 360 for several turns.</summary>
    public Clip Rotation(params Keyframe<Vector3>[] degrees) =>
        Set(new Curve<Vector3>(degrees, Vector3.Lerp), static (t, value) => t.LocalRotation = Quaternion.Euler(value));

    public Clip Scale(params Keyframe<float>[] uniform) =>
        Set(new Curve<float>(uniform, float.Lerp), static (t, value) => t.LocalScale = new(value));

    /// <summary>The local scale, axis by axis.</summary>
    public Clip Stretch(params Keyframe<Vector3>[] local) =>
        Set(new Curve<Vector3>(local, Vector3.Lerp), static (t, value) => t.LocalScale = value);

    /// <summary>Switches the object on and off; each keyframe holds until the next.</summary>
    public Clip Active(params Keyframe<bool>[] keys) =>
        Set(new Curve<bool>(keys, static (from, _, _) => from), static (t, value) => t.Owner.IsActive = value);

    /// <summary>Any number of a component on the object, such as an opacity.</summary>
    public Clip Value<T>(Action<T, float> set, params Keyframe<float>[] keys) where T : Component =>
        Set(new Curve<float>(keys, float.Lerp), (t, value) => set(t.Require<T>(), value));

    /// <summary>Moves the object on top of wherever it is. A clip that is cut short skips to the last keyframe.</summary>
    public Clip Offset(params Keyframe<Vector3>[] local) =>
        Add(new Curve<Vector3>(local, Vector3.Lerp), static (t, before, now) => t.LocalPosition += now - before);

    /// <summary>Turns the object, by Euler degrees about its own axes, in the way that <see cref="Offset"/> moves it.</summary>
    public Clip Turn(params Keyframe<Vector3>[] degrees) => Add(
        new Curve<Vector3>(degrees, Vector3.Lerp),
        static (t, before, now) => t.LocalRotation =
            Quaternion.Normalize(t.LocalRotation * Quaternion.Conjugate(Quaternion.Euler(before)) * Quaternion.Euler(now)));

    /// <summary>Calls an operation of a component on the player's own object when the clip passes that time.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : Component =>
        this with { Events = [.. Events, (time, owner => owner.Notify(call))], Length = Math.Max(Length, time) };

    private Clip Set<T>(Curve<T> curve, Action<Transform, T> set) =>
        With(curve.Length, new(Path, IsAdditive: false, (t, _, time) => set(t, curve.At(time))));

    private Clip Add(Curve<Vector3> curve, Action<Transform, Vector3, Vector3> change) => With(
        curve.Length,
        new(Path, IsAdditive: true, (t, before, time) =>
            change(t, before is { } shown ? curve.At(shown) : default, curve.At(time))));

    private Clip With(float length, Track track) => this with { Tracks = [.. Tracks, track], Length = Math.Max(Length, length) };

    /// <param name="Show">Takes the target, the time shown before (if any) and the time to show.</param>
    internal sealed record Track(string[] Path, bool IsAdditive, Action<Transform, float?, float> Show);
}
