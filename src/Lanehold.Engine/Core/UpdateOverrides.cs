using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lanehold.Engine;

/// <summary>Remembers which component types have a per-frame step, so the frame only calls those.</summary>
internal static class UpdateOverrides
{
    private static readonly Dictionary<Type, bool> Known = new();

    public static bool Has(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type t)
    {
        if (Known.TryGetValue(t, out var has)) return has;
        var m = t.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, Type.EmptyTypes, null);
        has = m != null && m.DeclaringType != typeof(Component);
        Known[t] = has;
        return has;
    }
}
