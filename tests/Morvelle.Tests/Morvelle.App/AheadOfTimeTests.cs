using System.Reflection;

namespace Morvelle.Tests;

/// <summary>The build for players has its code compiled ahead of time, so that little is left for the game's start.</summary>
public sealed class AheadOfTimeTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Code is never compiled ahead of time for a type that holds a 128-bit integer, however deep, nor for any method that
    /// touches such a type: one in every transform kept hundreds of methods to be compiled at start-up.
    /// </summary>
    [Fact]
    public void No_type_holds_a_128_bit_integer()
    {
        var holders =
            from assembly in GameAssemblies()
            from type in assembly.GetTypes()
            from field in type.GetFields(Declared)
            where Holds128BitInteger(field.FieldType, [])
            select $"{type.FullName}.{field.Name} in {assembly.GetName().Name}";

        Assert.True(!holders.Any(), string.Join('\n', holders));
    }

    /// <summary>The program and whatever it loads, but for the runtime's own libraries.</summary>
    private static List<Assembly> GameAssemblies()
    {
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([typeof(Morvelle.App.Launcher).Assembly]);
        while (waiting.TryPop(out var assembly))
        {
            if (!found.TryAdd(assembly.GetName().Name!, assembly))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is not { } name || name.StartsWith("System", StringComparison.Ordinal)
                    || name.StartsWith("Microsoft", StringComparison.Ordinal) || name is "netstandard" or "mscorlib")
                    continue;
                waiting.Push(Assembly.Load(reference));
            }
        }
        return [.. found.Values];
    }

    private static bool Holds128BitInteger(Type type, HashSet<Type> seen) =>
        type == typeof(Int128) || type == typeof(UInt128)
        || (type.IsValueType && !type.IsPrimitive && !type.IsEnum && seen.Add(type)
            && type.GetFields(Declared & ~BindingFlags.Static).Any(field => Holds128BitInteger(field.FieldType, seen)));
}
