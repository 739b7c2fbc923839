using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>
/// Puts every static field of the game back as it was before the first run, so that one process can quit and start
/// again. It finds the fields by itself: a list kept by hand would sooner or later miss one.
/// </summary>
public static class RunState
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restores;

    /// <summary>The first call only takes note of the fields.</summary>
    public static void Reset()
    {
        if (restores is null) restores = [.. GameTypes().SelectMany(t => t.GetFields(OwnStatics)).SelectMany(Restores)];
        else restores.ForEach(restore => restore());
    }

    // A generic base, such as that of the tables, has a set of static fields for each type that derives from it.
    static IEnumerable<Type> GameTypes()
    {
        var assembly = typeof(GoldTypeEnum).Assembly;
        return assembly.GetTypes()
            .SelectMany(SelfAndBases)
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type))
            .Distinct();
    }

    static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is { } parent ? SelfAndBases(parent).Append(type) : [type];

    static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    static IEnumerable<Action> Restores(FieldInfo field)
    {
        if (field.IsLiteral) yield break;
        var initial = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, initial);
        if (initial is IEnumerable items && !items.Cast<object>().Any()
            && initial.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(initial, null);
    }
}
