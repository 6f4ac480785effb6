/*
 * Builds a command line from the Command classes that Discovery finds, runs the one asked for and
 * turns the outcome into an exit code.
 */
using System.CommandLine;
using System.Globalization;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("The developer's tools for Vantorra.");
foreach (var command in Discovery.All<Command>())
    tools.Add(command);

try
{
    var request = tools.Parse(args);
    // With the default handler off, a MachineException leaves Invoke and reaches the catch below.
    var status = request.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    return request.Errors.Count > 0 ? ExitCode.WrongUsage : status;
}
catch (MachineException missing)
{
    return ExitCode.Fail(missing.Message);
}
