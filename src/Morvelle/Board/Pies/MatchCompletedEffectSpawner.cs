using Morvelle.Feedback;

namespace Morvelle.Board;

/// <summary>Celebrates a finished pie: plays whatever animations its object has, and creates an effect.</summary>
public sealed class MatchCompletedEffectSpawner : Component
{
    /// <summary>The effect has to remove itself.</summary>
    public ObjectTemplate? effectPrefab;
    public Vector3 spawnOffset;

    public void SpawnEffect()
    {
        Get<ClipPlayer>()?.Play();
        Get<PositionAnimation>()?.PlaySelectedAnimation();
        Get<RotationAnimation>()?.PlaySelectedAnimation();
        Get<ScaleAnimation>()?.PlaySelectedAnimation();
        effectPrefab?.Spawn(Transform.Position + spawnOffset);
    }
}
