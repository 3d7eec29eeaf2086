using Tozk.Desktop;

return new LaunchCommand().Run(args);
