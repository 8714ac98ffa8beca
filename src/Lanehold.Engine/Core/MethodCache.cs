/*
 * Finds a parameterless instance method by name through reflection, remembers the MethodInfo per
 * concrete type and name, and binds it to the given component as an Action.
 */
using System.Reflection;

namespace Lanehold.Engine;

/// <summary>Turns a method name into a call on a component, for delayed calls by name.</summary>
internal static class MethodCache
{
    private static readonly Dictionary<(Type, string), MethodInfo> Methods = new();

    public static Action Get(Component target, string methodName)
    {
        var key = (target.GetType(), methodName);
        if (!Methods.TryGetValue(key, out var method))
        {
            method = target.GetType().GetMethod(methodName,
                         BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                         null, Type.EmptyTypes, null)
                     ?? throw new MissingMethodException($"{target.GetType().Name} has no parameterless method \"{methodName}\"");
            Methods[key] = method;
        }
        // Only the MethodInfo is shared; the delegate is tied to this one target, so it is made
        // anew per call.
        return (Action)method.CreateDelegate(typeof(Action), target);
    }
}
