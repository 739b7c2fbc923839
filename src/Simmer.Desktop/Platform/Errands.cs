namespace Simmer.Desktop;

/// <summary>Work done off the main thread, one piece after another, so that it never takes more than a core.</summary>
sealed class Errands
{
    readonly TaskFactory queue = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public Task<T> Run<T>(Func<T> work) => queue.StartNew(work);
}
