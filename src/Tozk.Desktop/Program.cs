using Tozk.Desktop;

return args is [GlProbe.Argument] ? GlProbe.Answer() : new LaunchCommand().Run(args);
