/*
 * Looks up classes by the names that content uses, and finds the fields and properties that
 * content can set on them. Each catalog indexes the concrete classes of its assemblies once, while
 * MemberOf keeps its findings in a static cache shared by all catalogs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Glimora.Engine;

/// <summary>The classes that content and configuration can name, and the members that content can set.</summary>
public sealed class TypeCatalog
{
    /// <summary>
    /// DeclaredOnly because Search climbs the base classes itself: reflection does not return a
    /// base class's private members from a derived type.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null is stored too, so a name that was not found is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Member?> Members = [];
    private readonly ILookup<string, Type> byName;

    public TypeCatalog(IReadOnlyList<Assembly> gameAssemblies)
    {
        GameAssemblies = gameAssemblies;
        // Game assemblies come before the engine's, and the lookup keeps that order, so Find
        // prefers a game class to an engine class of the same name.
        byName = gameAssemblies.Append(typeof(TypeCatalog).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false }).ToLookup(type => type.Name);
    }

    public IReadOnlyList<Assembly> GameAssemblies { get; }

    /// <summary>The class of that name that is a <typeparamref name="T"/>.</summary>
    public Type? Find<T>(string name) => byName[name].FirstOrDefault(type => type.IsAssignableTo(typeof(T)));

    public IEnumerable<Type> All<T>() => byName.SelectMany(types => types).Where(type => type.IsAssignableTo(typeof(T)));

    /// <summary>By its exact name; failing that, a public one whose name starts with a capital.</summary>
    internal static Member? MemberOf(Type type, string name) => Members.GetOrAdd((type, name), static key =>
    {
        var (type, name) = key;
        var capitalised = name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
        // For "speed", a public speed comes first, then a public Speed, and a non-public speed
        // last. A private field therefore never hides the public property over it.
        return Search(type, name, BindingFlags.NonPublic) ?? Search(type, capitalised, BindingFlags.NonPublic) ?? Search(type, name, BindingFlags.Public);
    });

    private static Member? Search(Type? type, string name, BindingFlags without)
    {
        if (type == null)
        {
            return null;
        }
        if (type.GetField(name, Declared & ~without) is { } field)
        {
            return new Member(field.FieldType, field.GetValue, field.SetValue);
        }
        if (type.GetProperty(name, Declared & ~without) is { } property)
        {
            // Set is null for a property without a setter, so it must be checked before use.
            return new Member(property.PropertyType, property.GetValue, property.CanWrite ? property.SetValue : null);
        }
        return Search(type.BaseType, name, without);
    }
}

internal sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?>? Set);
