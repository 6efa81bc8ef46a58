using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimora.Engine;

/// <summary>
/// Puts writable static fields back to their first values, so that a game can boot twice in one process.
/// It cannot undo changes inside an object: keep static collections constant, or make them in start-up.
/// </summary>
internal static class StaticState
{
    private static readonly Dictionary<Assembly, List<(FieldInfo Field, object? Value)>> FirstValues = [];

    public static void Reset(Assembly assembly)
    {
        if (!FirstValues.TryGetValue(assembly, out var values))
        {
            FirstValues[assembly] = values = [.. WritableStatics(assembly).Select(field => (field, field.GetValue(null)))];
        }
        foreach (var (field, value) in values)
        {
            field.SetValue(null, value);
        }
    }

    private static IEnumerable<FieldInfo> WritableStatics(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsInitOnly && !field.IsLiteral);
}
