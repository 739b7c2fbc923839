/*
 * Runs the subcommand named in the arguments; the library's own exception handler is off, so a
 * StartupException reaches the catch and ends as exit code 1.
 */
using System.CommandLine;
using Simmer.Playtest;

var playtest = new RootCommand("Plays, draws and measures Simmer without a player.")
{
    new CheckCommand(),
    new ShotsCommand(),
    new BotCommand(),
    new MonkeyCommand(),
    new SoakCommand(),
    new BenchCommand(),
    new ViewCommand(),
};

try
{
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
