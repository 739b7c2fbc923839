/*
 * Takes components from Track as they begin running, queues them for their start hook and lists
 * those whose type overrides an update hook. Run and RunLate walk that list, skipping unstarted
 * components, so RunStarts must come first for a newcomer to update in the same step.
 */
using System.Reflection;

namespace Simmer.Engine;

/// <summary>
/// Runs the start and update hooks. Only components that override an update hook cost anything per step.
/// </summary>
static class Updates
{
    static readonly Dictionary<Type, bool> UpdatesByType = [];
    static readonly Queue<Component> Starting = [];
    static readonly List<Component> Updating = [];
    static readonly Stack<List<Component>> SpareLists = [];

    public static void Reset()
    {
        Starting.Clear();
        Updating.Clear();
    }

    public static void Track(Component component, bool needsStart)
    {
        // Hiding and showing a component before its start queues it twice; Start ignores the
        // second turn.
        if (needsStart) Starting.Enqueue(component);
        if (component.IsListed || !HasUpdates(component.GetType())) return;
        component.IsListed = true;
        Updating.Add(component);
    }

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component)) component.Start();
    }

    public static void Run()
    {
        // A hook may append to the list here, which would make a foreach throw.
        for (var i = 0; i < Updating.Count; i++) Updating[i].Update();
    }

    public static void RunLate()
    {
        for (var i = 0; i < Updating.Count; i++) Updating[i].LateUpdate();
        // Clearing the flag on removal lets Track list the component again when it resumes.
        Updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    /// <summary>
    /// Hooks can trigger nested activity changes, so each needs its own list.
    /// </summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    static bool HasUpdates(Type type)
    {
        if (UpdatesByType.TryGetValue(type, out var known)) return known;
        return UpdatesByType[type] = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
