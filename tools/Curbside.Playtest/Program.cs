using System.CommandLine;
using Curbside.Desktop;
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

try
{
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is GameFailure or CannotStartException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
