/*
 * Runs iterators as tasks: Start takes one to its first yield at once, and Step resumes those
 * whose wait is over, then drops the finished ones. A change in the owner's TaskGeneration ends a
 * task, while an inactive entity only holds it up.
 */
namespace Simmer.Engine;

/// <summary>Steps the components' tasks.</summary>
static class FrameTasks
{
    static readonly List<FrameTask> Running = [];

    public static void Reset() => Running.Clear();

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(owner, steps.GetEnumerator());
        Running.Add(task);
        if (!task.IsOver) Guard.Run(task, static started => started.Advance());
    }

    public static void Step()
    {
        // Indexed, since a task may start others, which join the list while it is walked.
        for (var i = 0; i < Running.Count; i++) Guard.Run(Running[i], static task => task.Resume());
        Running.RemoveAll(static task => task.IsOver);
    }

    sealed class FrameTask(Component owner, IEnumerator<Wait> steps)
    {
        readonly int generation = owner.TaskGeneration;
        long resumeAt;
        bool ended;

        public bool IsOver => ended || owner.IsDestroyed || owner.TaskGeneration != generation;

        public void Resume()
        {
            if (IsOver || !owner.Entity.IsActive || Time.Frame < resumeAt) return;
            if (steps.Current.Condition?.Invoke() != false) Advance();
        }

        public void Advance()
        {
            // A step that throws leaves the task ended.
            ended = true;
            ended = !steps.MoveNext();
            // Even a wait of 0 steps holds until the next frame; 3 steps at frame 10 resume at 13.
            resumeAt = Time.Frame + Math.Max(1, steps.Current.Steps);
        }
    }
}
