/*
 * Starts the game from the command line and turns the startup failures caught here into a message
 * and exit code 1.
 */
using Simmer.Desktop;

try
{
    return new PlayCommand().Run(args, Launcher.Play);
}
catch (StartupException refusal)
{
    Launcher.GiveUp(refusal);
    return 1;
}
catch (DataFolderException error)
{
    Launcher.GiveUp(new StartupException(error.Message));
    return 1;
}
catch (DllNotFoundException error)
{
    Console.Error.WriteLine($"Simmer lacks a system library; ./play installs it. {error.Message.Split('\n')[0]}");
    return 1;
}
