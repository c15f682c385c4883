/*
 * Gathers the gallery, bench and trial commands under one root and returns the chosen command's
 * exit code.
 */
using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Tools.Bench;
using Quorvane.Tools.Gallery;
using Quorvane.Tools.Trials;

var tools = new RootCommand("Tools for those who work on Quorvane.") { GalleryCommand.Create(), BenchCommand.Create() };
foreach (var trial in TrialCommands.Create())
    tools.Add(trial);
try
{
    // The library's own handler is off so that a StartupException reaches the catch below, which
    // prints just its message.
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
