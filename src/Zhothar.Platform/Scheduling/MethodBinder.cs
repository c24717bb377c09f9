using System.Collections.Concurrent;
using System.Reflection;

namespace Zhothar.Platform.Scheduling;

/// <summary>
/// Finds a component's parameterless method by name (private ones and those of base types
/// included) and turns it into a call that needs no reflection and no allocation afterwards.
/// Results, misses too, are cached per type and name for the life of the process.
/// </summary>
public static class MethodBinder
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<object>?> Cache = new();

    private static readonly MethodInfo MakeCallDefinition =
        typeof(MethodBinder).GetMethod(nameof(MakeCall), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The call for <paramref name="methodName"/> on <paramref name="type"/>, or null if the type has
    /// no such parameterless method returning nothing.</summary>
    public static Action<object>? Resolve(Type type, string methodName)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(methodName);
        return Cache.GetOrAdd((type, methodName), static key => Bind(key.Type, key.Name));
    }

    private static Action<object>? Bind(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags))
            {
                if (method.Name == name && method.ReturnType == typeof(void) && method.GetParameters().Length == 0 && !method.IsGenericMethodDefinition)
                {
                    var make = MakeCallDefinition.MakeGenericMethod(method.DeclaringType!);
                    return (Action<object>)make.Invoke(null, [method])!;
                }
            }
        }

        return null;
    }

    private static Action<object> MakeCall<TTarget>(MethodInfo method)
        where TTarget : class
    {
        var call = method.CreateDelegate<Action<TTarget>>();
        return target => call((TTarget)target);
    }
}
