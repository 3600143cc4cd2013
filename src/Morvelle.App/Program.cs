/*
 * Attaches the parent console first, then returns the command line's result.
 */
using Morvelle.App;
using Stage.Desktop;

ParentConsole.Attach();
return CommandLine.Run(args, run => Launcher.Run(run, new SystemMessageBox()));
