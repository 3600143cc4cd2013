/*
 * Launcher.Run answers with Success or Failure, whatever ended the game.
 */
namespace Morvelle.App;

internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;
}
