/*
 * Runs either a probe or a launch as the process.
 */
using Tozk.Desktop;

// The probe needs exactly two arguments; anything else launches.
return args is [GlProbe.Argument, var game] ? GlProbe.Answer(game) : new LaunchCommand().Run(args);
