using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Lanehold.Engine;

namespace Lanehold.Tests.Fixtures;

/// <summary>
/// An object, its children and every field of every part written out as text, so two instances can be
/// compared whole. References inside the object are written by place, others by name; numbers that only
/// tell instances apart (collider and drawing ids), the physics index's own mark of its last build and a
/// skeleton's spare entry (kept for its next play, never read) are left out.
/// </summary>
public static class ObjectDump
{
    private static readonly HashSet<string> Skipped = new() { "Id", "<DrawId>k__BackingField", "IndexStamp", "_spare" };

    public static string Of(GameObject root)
    {
        var objects = new List<GameObject>();
        Gather(root, objects);
        var places = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < objects.Count; i++)
        {
            places[objects[i]] = "o" + i;
            places[objects[i].Transform] = "t" + i;
            for (int k = 0; k < objects[i].Components.Count; k++) places[objects[i].Components[k]] = $"o{i}.c{k}";
        }
        var sb = new StringBuilder();
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var t = o.Transform;
            sb.Append($"o{i} {o.Name} tag={o.Tag} layer={o.Layer} active={o.ActiveSelf} alive={o.IsAlive()} parent={Ref(t.Parent, places)}")
              .Append($" at={t.LocalPosition} rot={F(t.LocalRotation)} scale={t.LocalScale} spin={F(t.LocalSpinY)} children={t.ChildCount}\n");
            foreach (var c in o.Components)
            {
                sb.Append("  ").Append(c.GetType().Name).Append(" enabled=").Append(c.Enabled).Append('\n');
                for (var type = c.GetType(); type != null && type != typeof(object); type = type.BaseType)
                    foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (Skipped.Contains(f.Name)) continue;
                        var v = f.GetValue(c);
                        // a handler a part makes of its own method once and keeps reads the same made or not yet made
                        bool own = f.IsPrivate && typeof(Delegate).IsAssignableFrom(f.FieldType)
                            && (v == null || v is Delegate d && d.Target == c && d.GetInvocationList().Length == 1);
                        sb.Append("    ").Append(type.Name).Append('.').Append(f.Name).Append('=')
                          .Append(own ? "own" : Value(v, places, c, 0)).Append('\n');
                    }
            }
        }
        return sb.ToString();
    }

    private static void Gather(GameObject o, List<GameObject> list)
    {
        list.Add(o);
        foreach (var child in o.Transform.Children) Gather(child.GameObject, list);
    }

    private static string F(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    private static string Ref(object? r, Dictionary<object, string> places) => r switch
    {
        null => "null",
        _ when places.TryGetValue(r, out var p) => p,
        GameObject g => "out:" + g.Name,
        Transform t => "out:" + t.GameObject.Name,
        Component c => "out:" + c.GetType().Name + "@" + c.GameObject.Name,
        _ => "?",
    };

    private static string Value(object? v, Dictionary<object, string> places, Component owner, int depth)
    {
        switch (v)
        {
            case null: return "null";
            case string s: return "\"" + s + "\"";
            case float f: return F(f);
            case double d: return d.ToString("R", CultureInfo.InvariantCulture);
            case GameObject or Transform or Component: return Ref(v, places);
            case Delegate del:
                return "[" + string.Join(",", del.GetInvocationList().Select(x => x.Method.Name + "@" + Ref(x.Target, places))) + "]";
        }
        var type = v.GetType();
        if (type.IsPrimitive || type.IsEnum) return Convert.ToString(v, CultureInfo.InvariantCulture)!;
        if (depth > 3) return type.Name;
        if (v is IEnumerable items)
        {
            var parts = new List<string>();
            foreach (var item in items) parts.Add(Value(item, places, owner, depth + 1));
            return "[" + string.Join(",", parts) + "]";
        }
        if (type.IsValueType || type.Namespace == typeof(TrackEntry).Namespace && type.Name == nameof(TrackEntry))
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            return type.Name + "{" + string.Join(",", fields.Select(f => f.Name + "=" + Value(f.GetValue(v), places, owner, depth + 1))) + "}";
        }
        // shared things (rigs, templates): the same one, or not
        return type.Name + "#" + RuntimeHelpers.GetHashCode(v);
    }
}
