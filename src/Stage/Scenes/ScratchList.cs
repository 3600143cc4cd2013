namespace Stage;

/// <summary>A list of components on loan, for walks that call into components and so may nest.</summary>
internal readonly ref struct ScratchList(Stack<List<Component>> spare)
{
    public List<Component> Items { get; } = spare.TryPop(out var list) ? list : [];

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
