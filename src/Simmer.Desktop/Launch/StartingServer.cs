using Simmer.Server;

namespace Simmer.Desktop;

/// <summary>
/// The built-in server as it starts beside the window. Disposing it waits for the start and ends what started, so a
/// refusal that comes meanwhile leaves no port listening and no store open while its words stay.
/// </summary>
sealed class StartingServer(Func<BuiltInServer?> start) : IDisposable
{
    readonly Task<BuiltInServer?> starting = Task.Run(start);

    /// <summary>The server once it listens, or null where it is not needed; throws why it could not start.</summary>
    public BuiltInServer? Server => starting.GetAwaiter().GetResult();

    public void Dispose()
    {
        try
        {
            starting.Wait();
        }
        catch (AggregateException)
        {
            // A start that failed has said so through Server, or gives way to the refusal already on its way.
            return;
        }

        starting.Result?.Dispose();
    }
}
