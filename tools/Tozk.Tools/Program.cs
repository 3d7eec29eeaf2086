/*
 * Builds the command line from every Command class that Plugins finds, runs the chosen one, and
 * turns expected failures into a message and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Tozk.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Tozk's developer tools. None of them needs a display.");
foreach (var command in Plugins.All<Command>())
    root.Subcommands.Add(command);

try
{
    // The library's own handler is off so that exceptions reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DriverException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(Failures.Describe(error));
    return 1;
}
