/*
 * Reflects on a component type to see whether a class below Component declares the handler, and
 * caches the answer per type. World.Step asks Has just after a component's Start and lists it for
 * per-frame calls only on true.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lanehold.Engine;

/// <summary>Remembers which component types have a per-frame step, so the frame only calls those, and which
/// hear trigger contacts.</summary>
internal static class UpdateOverrides
{
    private static readonly Dictionary<Type, bool> Known = new();
    private static readonly Dictionary<Type, bool> Hearing = new();

    /// <summary>Whether the type has its own trigger contact handler.</summary>
    public static bool HearsContacts(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type t)
    {
        // Lookup and insert share one lock, so callers on several threads cannot corrupt the
        // dictionary.
        lock (Hearing)
        {
            if (Hearing.TryGetValue(t, out var has)) return has;
            var m = t.GetMethod(nameof(Component.OnTriggerEnter2D), BindingFlags.Instance | BindingFlags.Public, null, new[] { typeof(BoxCollider2D) }, null);
            // An inherited override counts too: if B overrides the handler and C derives from B,
            // C's DeclaringType is B, so the answer is true.
            has = m != null && m.DeclaringType != typeof(Component);
            Hearing[t] = has;
            return has;
        }
    }

    public static bool Has(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type t)
    {
        if (Known.TryGetValue(t, out var has)) return has;
        // The empty parameter list skips overloads of Update that take arguments.
        var m = t.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, Type.EmptyTypes, null);
        has = m != null && m.DeclaringType != typeof(Component);
        Known[t] = has;
        return has;
    }
}
