using Morvelle.Board;

namespace Morvelle.Puzzles.Bolts;

/// <summary>A skill that takes tapped nuts or a tapped bolt off the board outright.</summary>
public interface IRemovalSkill
{
    /// <summary>The skill that waits for its target, if one does.</summary>
    static IRemovalSkill? Running => Singleton.Find<IRunningSkill>() as IRemovalSkill;

    bool RemovesNuts { get; }

    bool RemovesBolts { get; }

    void RemovedNut(NutMoveOnBolt currentlyRemovedNut);

    void RemovedBolt();
}
