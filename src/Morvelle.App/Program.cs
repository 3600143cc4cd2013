using Morvelle.App;
using Stage.Desktop;

return CommandLine.Run(args, run => Launcher.Run(run, new SystemMessageBox()));
