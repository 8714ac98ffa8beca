/*
 * Rebuilds the list on each call from enabled renderers on live, active objects, naming each one's
 * DrawId before it adds its items.
 */
namespace Lanehold.Engine;

/// <summary>Gathers what every active renderer draws this frame, sorted back to front.</summary>
public static class RenderCollector
{
    public static void Collect(World world, DrawList list)
    {
        list.Clear();
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Destroyed || !o.ActiveInHierarchy) continue;
            var comps = o.ComponentList;
            for (int k = 0; k < comps.Count; k++)
                if (comps[k] is Renderer r && r.Enabled && !r.Destroyed)
                {
                    list.BeginOwner(r.DrawId);
                    r.Collect(list);
                }
        }
        // Items arrive in object and component order, so sorting waits until the last is in.
        list.Sort();
    }
}
