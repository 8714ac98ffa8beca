using System.Reflection;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// Finds how objects are still reached, field by field, from a root and from every static field of the game's
/// assemblies: a failing leak test says who holds on, not only that something does.
/// </summary>
internal static class ReachPath
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Up to <paramref name="most"/> shortest paths to the targets, one a line.</summary>
    public static string To(object root, IReadOnlySet<object> targets, int most = 6)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object value, string path)>();
        queue.Enqueue((root, "world"));
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies().Where(a => a.GetName().Name!.StartsWith("Lanehold", StringComparison.Ordinal)))
            foreach (var type in asm.GetTypes().Where(t => !t.ContainsGenericParameters))
                foreach (var field in type.GetFields(Static))
                    if (!field.IsLiteral && field.GetValue(null) is { } value) queue.Enqueue((value, type.Name + "." + field.Name));
        var found = new List<string>();
        while (queue.Count > 0 && found.Count < most)
        {
            var (value, path) = queue.Dequeue();
            var type = value.GetType();
            if (value is string or Type or MemberInfo || type.IsPrimitive || !seen.Add(value)) continue;
            if (targets.Contains(value)) { found.Add(path); continue; }
            if (value is Array array)
            {
                if (type.GetElementType()!.IsPrimitive) continue;
                for (int i = 0; i < array.Length; i++)
                    if (array.GetValue(i) is { } item) queue.Enqueue((item, $"{path}[{i}]"));
                continue;
            }
            for (var t = type; t != null; t = t.BaseType)
                foreach (var field in t.GetFields(Instance))
                    if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer && field.GetValue(value) is { } next)
                        queue.Enqueue((next, path + "." + field.Name));
        }
        return string.Join("\n", found);
    }
}
