using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Boxes, bodies, landing on the ground, trigger contacts and box casts.
/// Colliders are indexed by x once per frame, by layer (wide ones such as the ground apart), so a cast along
/// the lane walks outward from its origin over the layers it looks for and stops as soon as nothing nearer
/// can exist. Colliders added during the frame are slotted in without rebuilding the index.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private readonly List<Rigidbody2D> _bodies = new();
    // One sorted run of colliders per layer, so a cast walks only the layers its mask names, and one of
    // the triggers, which are all a solid body can report a contact with.
    private readonly Lane[] _layers = new Lane[32];
    private readonly Lane _triggers = new();
    private int _usedLayers;
    private readonly List<BoxCollider2D> _wide = new();
    private readonly List<BoxCollider2D> _added = new();
    private long _indexFrame = -1;
    private bool _dirty = true;
    private HashSet<long> _contacts = new();
    private HashSet<long> _nextContacts = new();
    private readonly List<BoxCollider2D> _scratch = new();
    private readonly List<BoxCollider2D> _touching = new();

    /// <summary>Layers that falling bodies land on (the ground).</summary>
    public LayerMask GroundMask;

    /// <summary>How far a collider may move within a frame after indexing and still be found.</summary>
    public float Margin = 3f;

    private const float WideLimit = 6f;

    private struct Entry
    {
        public BoxCollider2D collider;
        public float x;
    }

    /// <summary>Colliders sorted by the x of their centre when indexed, and the widest half-width among them.</summary>
    private sealed class Lane
    {
        public Entry[] items = new Entry[8];
        public int count;
        public float maxHalf;

        public void Clear()
        {
            Array.Clear(items, 0, count);
            count = 0;
            maxHalf = 0f;
        }

        public void Append(BoxCollider2D box, float x, float halfWidth)
        {
            if (count == items.Length) Array.Resize(ref items, items.Length * 2);
            items[count++] = new Entry { collider = box, x = x };
            if (halfWidth > maxHalf) maxHalf = halfWidth;
        }

        /// <summary>Puts one collider in its place (one added since the lane was sorted).</summary>
        public void Insert(BoxCollider2D box, float x, float halfWidth)
        {
            var e = new Entry { collider = box, x = x };
            int at = LowerBound(x);
            while (at < count && ByX(items[at], e) < 0) at++;
            if (count == items.Length) Array.Resize(ref items, items.Length * 2);
            Array.Copy(items, at, items, at + 1, count - at);
            items[at] = e;
            count++;
            if (halfWidth > maxHalf) maxHalf = halfWidth;
        }

        // a span sort with a cached comparison: Array.Sort with a comparer wraps it in a new delegate each call
        public void Sort() => items.AsSpan(0, count).Sort(ByX);

        public int LowerBound(float x)
        {
            int lo = 0, hi = count;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (items[mid].x < x) lo = mid + 1; else hi = mid;
            }
            return lo;
        }
    }

    internal PhysicsWorld(World world)
    {
        _world = world;
        for (int i = 0; i < _layers.Length; i++) _layers[i] = new Lane();
    }

    /// <summary>Everything is indexed again at the next query (a layer or a parent changed).</summary>
    internal void MarkDirty() => _dirty = true;

    /// <summary>A new collider: put into the index at the next query, without rebuilding it.</summary>
    internal void AddCollider(BoxCollider2D box) => _added.Add(box);

    internal void AddBody(Rigidbody2D rb) => _bodies.Add(rb);

    private void EnsureIndex()
    {
        if (!_dirty && _indexFrame == _world.Time.frameCount)
        {
            if (_added.Count > 0) IndexAdded();
            return;
        }
        _indexFrame = _world.Time.frameCount;
        _dirty = false;
        _added.Clear();
        _wide.Clear();
        for (int l = 0; l < _layers.Length; l++) if ((_usedLayers & (1 << l)) != 0) _layers[l].Clear();
        _triggers.Clear();
        _usedLayers = 0;
        var objects = _world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o._destroyed || o.layer == Layers.UI) continue;
            var comps = o._components;
            for (int k = 0; k < comps.Count; k++)
                if (comps[k] is BoxCollider2D box && !box._destroyed) Place(box, false);
        }
        for (int l = 0; l < _layers.Length; l++) if ((_usedLayers & (1 << l)) != 0) _layers[l].Sort();
        _triggers.Sort();
    }

    private void IndexAdded()
    {
        foreach (var box in _added)
            if (!box._destroyed && !box.gameObject._destroyed && box.gameObject.layer != Layers.UI) Place(box, true);
        _added.Clear();
    }

    private void Place(BoxCollider2D box, bool insert)
    {
        box.GetBounds(out var c, out var h);
        if (h.X > WideLimit) { _wide.Add(box); return; }
        int layer = box.gameObject.layer & 31;
        _usedLayers |= 1 << layer;
        if (insert) _layers[layer].Insert(box, c.X, h.X); else _layers[layer].Append(box, c.X, h.X);
        if (!box.isTrigger) return;
        if (insert) _triggers.Insert(box, c.X, h.X); else _triggers.Append(box, c.X, h.X);
    }

    private static readonly Comparison<Entry> ByX = (a, b) =>
    {
        int c = a.x.CompareTo(b.x);
        return c != 0 ? c : a.collider._id.CompareTo(b.collider._id);
    };

    /// <summary>
    /// Sweeps a box of <paramref name="size"/> from <paramref name="origin"/> along <paramref name="direction"/>
    /// over <paramref name="distance"/>; returns the nearest enabled collider of an active object on the mask
    /// (distance 0 when it overlaps at the start). The angle is accepted for form: boxes stay axis-aligned.
    /// </summary>
    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask)
    {
        EnsureIndex();
        if (direction.LengthSquared() < 1e-12f || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
            return default;
        direction = Vector2.Normalize(direction);
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        BoxCollider2D? best = null;
        float bestT = float.PositiveInfinity;

        foreach (var w in _wide) Consider(w, origin, half, direction, distance, mask, ref best, ref bestT);
        int layers = _usedLayers & mask.value;
        for (int l = 0; layers != 0; l++, layers >>= 1)
            if ((layers & 1) != 0) Sweep(_layers[l], origin, half, direction, distance, mask, ref best, ref bestT);
        return best == null ? default : new RaycastHit2D(best, bestT, origin + direction * bestT);
    }

    /// <summary>Walks one lane outward from the origin, stopping once nothing nearer than the best can be left.</summary>
    private void Sweep(Lane lane, Vector2 origin, Vector2 half, Vector2 direction, float distance, LayerMask mask,
        ref BoxCollider2D? best, ref float bestT)
    {
        var items = lane.items;
        int count = lane.count;
        float reach = lane.maxHalf + half.X + Margin;
        if (direction.X < -1e-6f)
        {
            for (int i = lane.LowerBound(origin.X + reach) - 1; i >= 0; i--)
            {
                if (items[i].x < origin.X - Math.Min(bestT, distance) - reach) break;
                Consider(items[i].collider, origin, half, direction, distance, mask, ref best, ref bestT);
            }
        }
        else if (direction.X > 1e-6f)
        {
            for (int i = lane.LowerBound(origin.X - reach); i < count; i++)
            {
                if (items[i].x > origin.X + Math.Min(bestT, distance) + reach) break;
                Consider(items[i].collider, origin, half, direction, distance, mask, ref best, ref bestT);
            }
        }
        else
        {
            for (int i = lane.LowerBound(origin.X - reach); i < count && items[i].x <= origin.X + reach; i++)
                Consider(items[i].collider, origin, half, direction, distance, mask, ref best, ref bestT);
        }
    }

    private static void Consider(BoxCollider2D box, Vector2 origin, Vector2 half, Vector2 dir, float distance,
        LayerMask mask, ref BoxCollider2D? best, ref float bestT)
    {
        if (!box.IsUsable || !mask.Contains(box.gameObject.layer)) return;
        box.GetBounds(out var c, out var h);
        var min = c - h - half;
        var max = c + h + half;
        float tmin = 0f, tmax = distance;
        if (!Slab(origin.X, dir.X, min.X, max.X, ref tmin, ref tmax)) return;
        if (!Slab(origin.Y, dir.Y, min.Y, max.Y, ref tmin, ref tmax)) return;
        if (tmin < bestT || (tmin == bestT && best != null && box._id < best._id))
        {
            bestT = tmin;
            best = box;
        }
    }

    private static bool Slab(float o, float d, float min, float max, ref float tmin, ref float tmax)
    {
        if (MathF.Abs(d) < 1e-9f) return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tmin) tmin = t1;
        if (t2 < tmax) tmax = t2;
        return tmin <= tmax;
    }

    /// <summary>Every usable collider on the mask whose box overlaps the given box.</summary>
    public void OverlapBox(Vector2 center, Vector2 half, LayerMask mask, List<BoxCollider2D> results)
    {
        EnsureIndex();
        results.Clear();
        foreach (var w in _wide) if (Overlaps(w, center, half, mask)) results.Add(w);
        int layers = _usedLayers & mask.value;
        for (int l = 0; layers != 0; l++, layers >>= 1)
            if ((layers & 1) != 0) Gather(_layers[l], center, half, mask, results);
    }

    /// <summary>Every usable trigger whose box overlaps the given box (all that a solid body can touch).</summary>
    private void OverlapTriggers(Vector2 center, Vector2 half, List<BoxCollider2D> results)
    {
        results.Clear();
        var all = new LayerMask(~0);
        foreach (var w in _wide) if (w.isTrigger && Overlaps(w, center, half, all)) results.Add(w);
        Gather(_triggers, center, half, all, results);
    }

    private void Gather(Lane lane, Vector2 center, Vector2 half, LayerMask mask, List<BoxCollider2D> results)
    {
        var items = lane.items;
        float reach = lane.maxHalf + half.X + Margin;
        for (int i = lane.LowerBound(center.X - reach); i < lane.count && items[i].x <= center.X + reach; i++)
            if (Overlaps(items[i].collider, center, half, mask)) results.Add(items[i].collider);
    }

    private static bool Overlaps(BoxCollider2D box, Vector2 center, Vector2 half, LayerMask mask)
    {
        if (!box.IsUsable || !mask.Contains(box.gameObject.layer)) return false;
        box.GetBounds(out var c, out var h);
        return MathF.Abs(c.X - center.X) <= h.X + half.X && MathF.Abs(c.Y - center.Y) <= h.Y + half.Y;
    }

    /// <summary>Moves bodies, lands them on the ground and reports new trigger contacts.</summary>
    internal void Step(float dt)
    {
        _bodies.RemoveAll(b => b._destroyed || b.gameObject._destroyed);
        if (dt > 0f)
        {
            EnsureIndex();
            foreach (var b in _bodies)
            {
                if (b.bodyType != BodyType.Dynamic || !b.isActiveAndEnabled) continue;
                if (!b.grounded) b.velocity.Y -= Rigidbody2D.Gravity * b.gravityScale * dt;
                var t = b.transform;
                var p = t.position;
                t.position = new Vector3(p.X + b.velocity.X * dt, p.Y + b.velocity.Y * dt, p.Z);
                Land(b);
            }
        }
        _dirty = true;
        Contacts();
    }

    private void Land(Rigidbody2D b)
    {
        var box = b.GetComponent<BoxCollider2D>();
        if (box == null || !box.IsUsable || box.isTrigger || GroundMask.value == 0) { b.grounded = false; return; }
        box.GetBounds(out var c, out var h);
        b.grounded = false;
        OverlapBox(c, new Vector2(h.X, h.Y + 0.5f), GroundMask, _scratch);
        foreach (var g in _scratch)
        {
            if (g.gameObject == b.gameObject || g.isTrigger || !g.IsUsable || !GroundMask.Contains(g.gameObject.layer)) continue;
            g.GetBounds(out var gc, out var gh);
            float top = gc.Y + gh.Y;
            bool overX = MathF.Abs(c.X - gc.X) <= h.X + gh.X;
            float bottom = c.Y - h.Y;
            if (overX && bottom <= top && bottom >= gc.Y - gh.Y - 0.5f && b.velocity.Y <= 0f)
            {
                var p = b.transform.position;
                b.transform.position = new Vector3(p.X, p.Y + (top - bottom), p.Z);
                bool wasMoving = b.velocity.Y < -0.01f;
                b.velocity = Vector2.Zero;
                b.grounded = true;
                if (wasMoving) Notify(b.gameObject, g, collision: true);
                return;
            }
        }
    }

    private void Contacts()
    {
        EnsureIndex();
        _nextContacts.Clear();
        // Contact handlers may place objects with bodies (effects, bullets) or look for overlaps themselves:
        // walk a fixed count and a private copy of the overlaps.
        int bodies = _bodies.Count;
        for (int bi = 0; bi < bodies; bi++)
        {
            var b = _bodies[bi];
            if (!b.isActiveAndEnabled) continue;
            var mine = b.GetComponent<BoxCollider2D>();
            if (mine == null || !mine.IsUsable) continue;
            mine.GetBounds(out var c, out var h);
            if (mine.isTrigger) OverlapBox(c, h, new LayerMask(~0), _scratch);
            else OverlapTriggers(c, h, _scratch);
            _touching.Clear();
            _touching.AddRange(_scratch);
            foreach (var other in _touching)
            {
                if (other.gameObject == b.gameObject || other.gameObject.layer == Layers.UI) continue;
                if (!mine.isTrigger && !other.isTrigger) continue;
                long key = PairKey(mine._id, other._id);
                if (!_nextContacts.Add(key)) continue;
                if (_contacts.Contains(key)) continue;
                Notify(b.gameObject, other, collision: false);
                if (other.IsAlive() && mine.IsAlive()) Notify(other.gameObject, mine, collision: false);
            }
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
    }

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private static void Notify(GameObject target, BoxCollider2D other, bool collision)
    {
        if (target._destroyed) return;
        var comps = target._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed || !c.enabled || !c._awake) continue;
            if (collision) c.OnCollisionEnter2D(other); else c.OnTriggerEnter2D(other);
            if (target._destroyed) return;
        }
    }
}
