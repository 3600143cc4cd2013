using System.Collections;

namespace Stage;

/// <summary>The live children of a transform, in sibling order. Copy it first when a loop re-parents or destroys them.</summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    private readonly List<Transform> children;

    internal ChildList(List<Transform> children) => this.children = children;

    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
