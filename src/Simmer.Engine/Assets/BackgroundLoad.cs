/*
 * Starts a template's preparation on the thread pool at construction, then logs any failure and
 * sets a flag to poll.
 */
namespace Simmer.Engine;

/// <summary>A template being prepared on another thread.</summary>
public sealed class BackgroundLoad
{
    internal BackgroundLoad(Template? template)
    {
        Template = template;
        MainThread.When(Task.Run(Prepare), failure =>
        {
            if (failure is not null) Log.Exception(failure);
            IsDone = true;
        });
    }

    /// <summary>Nothing when the path led nowhere.</summary>
    public Template? Template { get; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Returns an exception as the task's result instead of throwing, so IsDone still turns true
    /// after a failure.
    /// </summary>
    Exception? Prepare()
    {
        try
        {
            Template?.Prepare();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
