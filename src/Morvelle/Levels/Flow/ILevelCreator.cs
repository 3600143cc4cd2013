namespace Morvelle.Levels;

/// <summary>Marks a branch whose boards are being edited, and so are no levels. <c>LevelCreator</c> answers it.</summary>
public interface ILevelCreator;
