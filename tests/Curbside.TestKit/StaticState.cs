using System.Reflection;
using System.Runtime.CompilerServices;
using Curbside.Game;

namespace Curbside.TestKit;

/// <summary>
/// Gives the process a fresh game: remembers every static field of the engine and the game, and all that they reach, as it is
/// after the type initialisers, and puts it back in place. So no class needs a reset of its own; an initialiser only must not
/// need a running game.
/// </summary>
static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Ours = [typeof(Stage).Assembly, typeof(CurbsideGame).Assembly];
    static readonly List<Action> Restorers = [];
    static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    static StaticState()
    {
        var types = Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<'))
            .ToList();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral))
            Remember(null, field);
    }

    public static void Restore()
    {
        foreach (var restore in Restorers)
            restore();
    }

    static void Remember(object? owner, FieldInfo field)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly && owner is not ValueType)
            Restorers.Add(() => field.SetValue(owner, value));
        RememberContent(value);
    }

    static void RememberContent(object? value)
    {
        if (value is null || !CanHoldGameState(value.GetType()) || !Seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array)
                RememberContent(element);
            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(value, field);
    }

    static bool CanHoldGameState(Type type) =>
        !type.IsEnum && !type.IsSubclassOf(typeof(Delegate))
        && (type.IsArray || Ours.Contains(type.Assembly) || type.IsAssignableTo(typeof(ITuple))
            || type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel");
}
