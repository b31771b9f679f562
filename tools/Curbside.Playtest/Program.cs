using System.CommandLine;
using Curbside.Desktop;
using Curbside.Desktop.Machine;
using Curbside.Playtest.Benchmarks;
using Curbside.Playtest.Monkeying;
using Curbside.Playtest.Playing;
using Curbside.Playtest.Touring;

var command = new RootCommand("Drives the real game: pictures, figures and play.")
{
    Tour.Command(),
    Play.Command(),
    Monkey.Command(),
    Bench.Command(),
    LaunchBench.BareCommand(),
};

int exitCode;
try
{
    exitCode = command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is GameFailure or CannotStartException)
{
    Console.Error.WriteLine(exception.Message);
    exitCode = 1;
}

// The studio's display is left to the system to close: software OpenGL now and then hangs for good while it closes one, as
// it does at a normal exit, and a tool that never ends holds up whatever waits for it.
Console.Out.Flush();
Console.Error.Flush();
Teardown.EndAtOnce(exitCode);
return exitCode;
