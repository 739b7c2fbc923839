namespace Simmer.Engine;

/// <summary>Runs a callback so that an exception ends that callback alone, and is logged.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
