using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Left to itself, the runtime compiles each method in the frame that first calls it, and a new screen calls hundreds.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The runtime's own; should a later one call it otherwise, the lists' sorts are left to their first call.
    private static readonly Type? SortHelper = typeof(List<>).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1");

    /// <param name="assemblies">With them, the drawing library, which has no precompiled code of its own.</param>
    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.Append(typeof(SKCanvas).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes()).ToList();

        // Nor have the generic collections, where they hold structures, also inside another collection: a clip's tracks are lists of keys by name.
        var held = types.SelectMany(type => type.GetFields(Declared)).SelectMany(field => WithArguments(field.FieldType))
            .Where(type => type.IsConstructedGenericType && type.GenericTypeArguments.Any(argument => argument.IsValueType)).ToList();

        // A list of structures sorts them with a helper that none of the list's own methods names, and the first sort of a frame's items paid for it.
        var sorters = SortHelper == null ? [] : held.Where(type => type.GetGenericTypeDefinition() == typeof(List<>)).Select(type => SortHelper.MakeGenericType(type.GenericTypeArguments));
        var methods = types.Concat(held).Concat(sorters).Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);

        // Behind the logo there is time, but not for one thread; the others read the content and draw the logo.
        Parallel.ForEach(methods, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) }, Prepare);
    }

    private static IEnumerable<Type> WithArguments(Type type) =>
        type.IsConstructedGenericType ? type.GenericTypeArguments.SelectMany(WithArguments).Prepend(type) : [type];

    private static void Prepare(MethodBase method)
    {
        try
        {
            // Unless it is asked first for its entry, the runtime skips a virtual method that overrides none: an interface's method, or
            // the step of a routine. A collection's are left to their first call, which for most of them never comes.
            if (method.DeclaringType is { IsConstructedGenericType: false })
            {
                _ = method.MethodHandle.GetFunctionPointer();
            }
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (DllNotFoundException)
        {
            // An import from another system's libraries.
        }
    }
}
