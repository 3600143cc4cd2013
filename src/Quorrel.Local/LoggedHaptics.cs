using Quorrel.Settings;

namespace Quorrel.Local;

/// <summary>A desktop has no motor, so a vibration is only a line in the log.</summary>
internal sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset preset) => Log.Info($"Vibration: {preset}");
}
