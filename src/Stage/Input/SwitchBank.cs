namespace Stage;

/// <summary>The state of up to 64 keys or buttons, and which of them changed in this frame.</summary>
internal struct SwitchBank
{
    private ulong held;
    private ulong changed;

    public readonly bool AnyChanged => changed != 0;

    public readonly bool AnyHeld => held != 0;

    public readonly bool IsHeld(int index) => (held >> index & 1) != 0;

    public readonly bool HasChanged(int index) => (changed >> index & 1) != 0;

    public readonly bool WasPressed(int index) => HasChanged(index) && IsHeld(index);

    public readonly bool WasReleased(int index) => HasChanged(index) && !IsHeld(index);

    public void BeginFrame() => changed = 0;

    public void Set(int index, bool down)
    {
        if (IsHeld(index) == down)
            return;

        held ^= 1UL << index;
        changed |= 1UL << index;
    }
}
