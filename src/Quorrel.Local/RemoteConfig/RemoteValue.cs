/*
 * Holds a remote value as a number plus its kind, so true and 1 share the Number 1 yet compare
 * unequal.
 */
namespace Quorrel.Local;

/// <summary>A whole number or a switch.</summary>
public readonly record struct RemoteValue(int Number, bool IsSwitch)
{
    public static implicit operator RemoteValue(int number) => new(number, IsSwitch: false);

    public static implicit operator RemoteValue(bool isOn) => new(isOn ? 1 : 0, IsSwitch: true);
}
