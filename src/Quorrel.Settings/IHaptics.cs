namespace Quorrel.Settings;

/// <summary>The port to the device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
