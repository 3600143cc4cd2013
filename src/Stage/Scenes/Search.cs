/*
 * Walks a branch of the hierarchy for components of one type, without a stack or a list of its
 * own. The enumerator's whole position is a node and the index of its next component; MoveNext
 * drains that node, then After finds the next one from parent links and sibling indices.
 * FirstWorthVisiting prunes branches by type mask and active switch. The other queries all run on
 * this enumerator.
 */
using System.Collections;

namespace Stage;

internal enum Reach
{
    Own,
    /// <summary>
    /// An inactive child cuts off everything below it, but the start's own switch is not tested, so
    /// that is up to the caller.
    /// </summary>
    ActiveBranches,
    AllBranches,
}

/// <summary>
/// A walk over the components of one type, depth first and in sibling order. It reads the live hierarchy: take
/// <see cref="ToList"/> first when the loop moves, adds or destroys objects at once.
/// </summary>
public readonly struct Search<T> : IEnumerable<T> where T : class
{
    private readonly Transform start;
    private readonly Reach reach;

    internal Search(Transform start, Reach reach) => (this.start, this.reach) = (start, reach);

    public T? FirstOrDefault() => FirstOrDefault(static _ => true);

    public T? FirstOrDefault(Func<T, bool> test)
    {
        foreach (var component in this)
        {
            if (test(component))
                return component;
        }
        return null;
    }

    public bool Any() => FirstOrDefault() is not null;

    public bool Any(Func<T, bool> test) => FirstOrDefault(test) is not null;

    public int Count()
    {
        var count = 0;
        foreach (var _ in this)
            count++;
        return count;
    }

    public List<T> ToList() => [.. this];

    public Enumerator GetEnumerator() => new(start, reach);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<T>
    {
        private readonly Transform start;
        private readonly Reach reach;
        private readonly TypeMask wanted = TypeMask.For<T>();
        private Transform? node;
        private int nextComponent;

        internal Enumerator(Transform start, Reach reach) => (this.start, this.reach, node) = (start, reach, start);

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The index outlives each call, so a node with several matches yields them one by one
            // before the walk moves on.
            for (; node is not null; node = After(node), nextComponent = 0)
            {
                var components = node.Owner.ComponentSpan;
                while (nextComponent < components.Length)
                {
                    if (components[nextComponent++] is T match)
                    {
                        Current = match;
                        return true;
                    }
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
        }

        void IEnumerator.Reset() => this = new(start, reach);

        private readonly Transform? After(Transform current)
        {
            if (reach == Reach.Own)
                return null;

            var next = FirstWorthVisiting(current, 0);
            // Climbs until some ancestor has a later sibling to offer, and stops at the start so
            // that the walk never leaves its branch. With start A, children B and C, and D under
            // B: after D, B has no child at index 1, so the climb goes on to A, whose child at
            // index 1 is C.
            for (; next is null && current != start && current.Parent is { } parent; current = parent)
                next = FirstWorthVisiting(parent, current.SiblingIndex + 1);
            return next;
        }

        private readonly Transform? FirstWorthVisiting(Transform parent, int firstIndex)
        {
            var children = parent.Children;
            for (var i = firstIndex; i < children.Count; i++)
            {
                var child = children[i];
                // The mask may say yes wrongly, which costs only a wasted visit, as MoveNext still
                // tests each component. The child's own switch is enough, since those between it
                // and the start were tested on the way down.
                if (child.TypesBelow.MayHold(wanted) && (reach == Reach.AllBranches || child.Owner.IsActive))
                    return child;
            }
            return null;
        }
    }
}
