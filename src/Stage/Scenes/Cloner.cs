/*
 * Clones a branch in two passes. CopyBranch builds the objects, transforms and components and
 * records each original with its copy; only then does CopyState transfer public fields and
 * properties, so a reference to an entity later in the hierarchy also finds its copy. Copy chooses
 * per value whether to map, rebuild or share it, and calls itself through Fill, CopySet and
 * CopyArray for nested contents.
 */
using System.Collections;
using System.Reflection;

namespace Stage;

/// <summary>Copies one branch of a scene backstage, pointing every reference into the branch at its copy.</summary>
internal sealed class Cloner
{
    private const BindingFlags PublicState = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Maps originals to copies. An entity missing here lies outside the branch, and clones keep
    /// pointing at the original.
    /// </summary>
    private readonly Dictionary<Entity, Entity> copies = [];

    public SceneObject Clone(SceneObject original)
    {
        var copy = CopyBranch(original);
        // Inactive branches were copied too, and skipping them would leave their components with
        // default state.
        foreach (var component in original.AllBelow<Component>(includeInactive: true))
            CopyState(component, copies[component]);
        return copy;
    }

    /// <summary>What a clone holds where its original holds <paramref name="value"/>.</summary>
    public object? Copy(object? value) => value switch
    {
        Entity entity => copies.GetValueOrDefault(entity, entity),
        Array array => CopyArray(array),
        SceneEvent or ISceneRecord => Fill(value, Activator.CreateInstance(value.GetType())!),
        IList { IsReadOnly: false } or IDictionary { IsReadOnly: false } =>
            Fill(value, Activator.CreateInstance(value.GetType())!),
        IEnumerable set when IsSet(set.GetType()) => CopySet(set),
        _ => value,
    };

    private SceneObject CopyBranch(SceneObject original)
    {
        var from = original.Transform;
        var copy = new SceneObject(original.Name)
        {
            Layer = original.Layer,
            IsActive = original.IsActive,
            Transform = { LocalPosition = from.LocalPosition, LocalRotation = from.LocalRotation, LocalScale = from.LocalScale },
        };
        (copies[original], copies[from]) = (copy, copy.Transform);

        foreach (var component in original.ComponentSpan)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in from.Children)
            CopyBranch(child.Owner).EnterScene(copy.Transform);
        return copy;
    }

    private void CopyState(object original, object copy)
    {
        foreach (var field in original.GetType().GetFields(PublicState))
        {
            // A readonly field keeps the object that the copy's own constructor made, so only its
            // contents are transferred.
            if (field.IsInitOnly)
                Fill(field.GetValue(original), field.GetValue(copy));
            else
                field.SetValue(copy, Copy(field.GetValue(original)));
        }

        foreach (var property in original.GetType().GetProperties(PublicState))
        {
            // Indexers are left out because they cannot be read without arguments.
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters() is [])
                property.SetValue(copy, Copy(property.GetValue(original)));
            else if (IsContainer(property.PropertyType))
                Fill(property.GetValue(original), property.GetValue(copy));
        }
    }

    /// <summary>
    /// Arrays are collections too, but their fixed length rules out clearing and refilling them.
    /// </summary>
    private static bool IsContainer(Type type) =>
        type == typeof(SceneEvent) || !type.IsArray && type.IsAssignableTo(typeof(ICollection));

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private object? Fill(object? original, object? copy)
    {
        // A pair that fits no case, such as a null original, leaves the copy as it was.
        switch (original, copy)
        {
            case (SceneEvent from, SceneEvent to):
                to.CopyFrom(from, this);
                break;
            case (ISceneRecord, not null):
                CopyState(original, copy);
                break;
            // Both objects may expose one shared list; clearing it would then empty the source
            // before it is read. Clearing also drops items that the copy's constructor put in.
            case (IList from, IList { IsFixedSize: false } to) when from != to:
                to.Clear();
                foreach (var item in from)
                    to.Add(Copy(item));
                break;
            case (IDictionary from, IDictionary to) when from != to:
                to.Clear();
                foreach (DictionaryEntry entry in from)
                    to.Add(Copy(entry.Key)!, Copy(entry.Value));
                break;
        }
        return copy;
    }

    /// <summary>A set has no untyped way to be filled, so it is made from a list of its items' copies.</summary>
    private object CopySet(IEnumerable original)
    {
        // The list needs the set's exact item type, so that the set's constructor accepts it as a
        // sequence.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(original.GetType().GenericTypeArguments))!;
        foreach (var item in original)
            items.Add(Copy(item));
        return Activator.CreateInstance(original.GetType(), items)!;
    }

    private Array CopyArray(Array original)
    {
        // The shallow clone fixes element type and length; each element is then replaced by its
        // own copy.
        var copy = (Array)original.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(copy.GetValue(i)), i);
        return copy;
    }
}
