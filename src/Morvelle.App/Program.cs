using Morvelle.App;

return CommandLine.Run(args, Launcher.Run);
