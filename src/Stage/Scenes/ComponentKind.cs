using System.Collections.Concurrent;
using System.Reflection;

namespace Stage;

/// <summary>What is found out once about a component class, so that only those with work to do are called each frame.</summary>
internal sealed class ComponentKind(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public TypeMask Types { get; } = TypeMask.ForFamily(type);

    public bool WantsFirstFrame { get; } = Overrides(type, "OnFirstFrame");

    public bool WantsFrame { get; } = Overrides(type, "OnFrame");

    public bool WantsAfterFrame { get; } = Overrides(type, "OnAfterFrame");

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    private static bool Overrides(Type type, string notification) =>
        type.GetMethod(notification, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
