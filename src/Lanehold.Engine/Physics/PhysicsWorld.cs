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
    // One sorted lane of colliders per layer, so a cast walks only the layers its mask names, and one of
    // the triggers, which are all a solid body can report a contact with.
    private readonly ColliderIndex _index;
    private long _indexFrame = -1;
    private bool _dirty = true;
    private PairSet _contacts = new();
    private PairSet _nextContacts = new();
    private readonly List<BoxCollider2D> _scratch = new();
    private readonly List<BoxCollider2D> _touching = new();

    /// <summary>Layers that falling bodies land on (the ground).</summary>
    public LayerMask GroundMask;

    /// <summary>How far a collider may move within a frame after indexing and still be found.</summary>
    public float Margin = 3f;

    internal PhysicsWorld(World world)
    {
        _world = world;
        _index = new ColliderIndex(world);
    }

    /// <summary>Everything is indexed again at the next query (a layer or a parent changed).</summary>
    internal void MarkDirty() => _dirty = true;

    /// <summary>A new collider: put into the index at the next query, without rebuilding it.</summary>
    internal void AddCollider(BoxCollider2D box) => _index.Add(box);

    internal void AddBody(Rigidbody2D rb) => _bodies.Add(rb);

    /// <summary>Empties the query scratch lists, which would otherwise keep the last scene's colliders reachable.</summary>
    internal void ForgetScratch()
    {
        _scratch.Clear();
        _touching.Clear();
    }

    private void EnsureIndex()
    {
        if (!_dirty && _indexFrame == _world.Time.FrameCount)
        {
            if (_index.HasAdded) _index.IndexAdded();
            return;
        }
        _indexFrame = _world.Time.FrameCount;
        _dirty = false;
        _index.Rebuild();
    }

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

        var atStart = OverlappedAtStart(origin, half, direction, distance, mask);
        if (atStart != null) return new RaycastHit2D(atStart, 0f, origin + direction * 0f);

        BoxCollider2D? best = null;
        float bestT = float.PositiveInfinity;
        foreach (var w in _index.Wide) Consider(w, origin, half, direction, distance, mask, ref best, ref bestT);
        int layers = _index.UsedLayers & mask.Value;
        for (int l = 0; layers != 0; l++, layers >>= 1)
            if ((layers & 1) != 0) Sweep(_index.Lane(l), origin, half, direction, distance, mask, ref best, ref bestT);
        return best == null ? default : new RaycastHit2D(best, bestT, origin + direction * bestT);
    }

    /// <summary>
    /// The lowest-id collider the cast overlaps at its start, if any: no answer can be nearer, and a tie goes to
    /// the lowest id. In a crowd standing on the origin most neighbours overlap it, so entries are tried nearest
    /// the origin first, and any whose id cannot beat the best found is passed over unread.
    /// </summary>
    private BoxCollider2D? OverlappedAtStart(Vector2 origin, Vector2 half, Vector2 direction, float distance, LayerMask mask)
    {
        BoxCollider2D? best = null;
        int bestId = int.MaxValue;
        foreach (var w in _index.Wide)
            if (w.Id < bestId && StartsInside(w, origin, half, direction, distance, mask)) { best = w; bestId = w.Id; }
        int layers = _index.UsedLayers & mask.Value;
        for (int l = 0; layers != 0; l++, layers >>= 1)
        {
            if ((layers & 1) == 0) continue;
            var lane = _index.Lane(l);
            var items = lane.Items;
            float reach = lane.MaxHalf + half.X + Margin;
            int lo = lane.LowerBound(origin.X - reach), hi = lane.UpperBound(origin.X + reach);
            int up = Math.Clamp(lane.LowerBound(origin.X), lo, hi), down = up - 1;
            while (up < hi || down >= lo)
            {
                if (up < hi)
                {
                    if (items[up].Id < bestId && StartsInside(items[up].Collider, origin, half, direction, distance, mask))
                    {
                        best = items[up].Collider;
                        bestId = items[up].Id;
                    }
                    up++;
                }
                if (down >= lo)
                {
                    if (items[down].Id < bestId && StartsInside(items[down].Collider, origin, half, direction, distance, mask))
                    {
                        best = items[down].Collider;
                        bestId = items[down].Id;
                    }
                    down--;
                }
            }
        }
        return best;
    }

    private static bool StartsInside(BoxCollider2D box, Vector2 origin, Vector2 half, Vector2 dir, float distance, LayerMask mask) =>
        Meets(box, origin, half, dir, distance, mask, out float t) && t == 0f;

    /// <summary>Walks one lane outward from the origin, stopping once nothing nearer than the best can be left.</summary>
    private void Sweep(ColliderLane lane, Vector2 origin, Vector2 half, Vector2 direction, float distance, LayerMask mask,
        ref BoxCollider2D? best, ref float bestT)
    {
        var items = lane.Items;
        int count = lane.Count;
        float reach = lane.MaxHalf + half.X + Margin;
        if (direction.X < -1e-6f)
        {
            for (int i = lane.LowerBound(origin.X + reach) - 1; i >= 0; i--)
            {
                if (items[i].X < origin.X - Math.Min(bestT, distance) - reach) break;
                Consider(items[i].Collider, origin, half, direction, distance, mask, ref best, ref bestT);
            }
        }
        else if (direction.X > 1e-6f)
        {
            for (int i = lane.LowerBound(origin.X - reach); i < count; i++)
            {
                if (items[i].X > origin.X + Math.Min(bestT, distance) + reach) break;
                Consider(items[i].Collider, origin, half, direction, distance, mask, ref best, ref bestT);
            }
        }
        else
        {
            for (int i = lane.LowerBound(origin.X - reach); i < count && items[i].X <= origin.X + reach; i++)
                Consider(items[i].Collider, origin, half, direction, distance, mask, ref best, ref bestT);
        }
    }

    private static void Consider(BoxCollider2D box, Vector2 origin, Vector2 half, Vector2 dir, float distance,
        LayerMask mask, ref BoxCollider2D? best, ref float bestT)
    {
        if (!Meets(box, origin, half, dir, distance, mask, out float t)) return;
        if (t < bestT || (t == bestT && best != null && box.Id < best.Id))
        {
            bestT = t;
            best = box;
        }
    }

    /// <summary>Whether the swept box meets the collider within the distance, and after how far (0 when it starts inside).</summary>
    private static bool Meets(BoxCollider2D box, Vector2 origin, Vector2 half, Vector2 dir, float distance, LayerMask mask, out float t)
    {
        t = 0f;
        if (!box.IsUsable || !mask.Contains(box.GameObject.Layer)) return false;
        box.GetBounds(out var c, out var h);
        var min = c - h - half;
        var max = c + h + half;
        float tmin = 0f, tmax = distance;
        if (!Slab(origin.X, dir.X, min.X, max.X, ref tmin, ref tmax)) return false;
        if (!Slab(origin.Y, dir.Y, min.Y, max.Y, ref tmin, ref tmax)) return false;
        t = tmin;
        return true;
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
        foreach (var w in _index.Wide) if (Overlaps(w, center, half, mask)) results.Add(w);
        int layers = _index.UsedLayers & mask.Value;
        for (int l = 0; layers != 0; l++, layers >>= 1)
            if ((layers & 1) != 0) Gather(_index.Lane(l), center, half, mask, results);
    }

    /// <summary>Every usable trigger on the mask whose box overlaps the given box (all that a solid body can touch).</summary>
    private void OverlapTriggers(Vector2 center, Vector2 half, LayerMask mask, List<BoxCollider2D> results)
    {
        results.Clear();
        foreach (var w in _index.Wide) if (w.IsTrigger && Overlaps(w, center, half, mask)) results.Add(w);
        Gather(_index.Triggers, center, half, mask, results);
    }

    private void Gather(ColliderLane lane, Vector2 center, Vector2 half, LayerMask mask, List<BoxCollider2D> results)
    {
        var items = lane.Items;
        float reach = lane.MaxHalf + half.X + Margin;
        for (int i = lane.LowerBound(center.X - reach); i < lane.Count && items[i].X <= center.X + reach; i++)
            if (Overlaps(items[i].Collider, center, half, mask)) results.Add(items[i].Collider);
    }

    private static bool Overlaps(BoxCollider2D box, Vector2 center, Vector2 half, LayerMask mask)
    {
        if (!box.IsUsable || !mask.Contains(box.GameObject.Layer)) return false;
        box.GetBounds(out var c, out var h);
        return MathF.Abs(c.X - center.X) <= h.X + half.X && MathF.Abs(c.Y - center.Y) <= h.Y + half.Y;
    }

    /// <summary>Moves bodies, lands them on the ground and reports new trigger contacts.</summary>
    internal void Step(float dt)
    {
        _bodies.RemoveAll(b => b.Destroyed || b.GameObject.Destroyed);
        if (dt > 0f)
        {
            EnsureIndex();
            foreach (var b in _bodies)
            {
                if (b.BodyType != BodyType.Dynamic || !b.IsActiveAndEnabled) continue;
                if (!b.Grounded) b.Velocity.Y -= Rigidbody2D.Gravity * b.GravityScale * dt;
                var t = b.Transform;
                var p = t.Position;
                t.Position = new Vector3(p.X + b.Velocity.X * dt, p.Y + b.Velocity.Y * dt, p.Z);
                Land(b);
            }
        }
        _dirty = true;
        Contacts();
    }

    private void Land(Rigidbody2D b)
    {
        var box = b.GetComponent<BoxCollider2D>();
        if (box == null || !box.IsUsable || box.IsTrigger || GroundMask.Value == 0) { b.Grounded = false; return; }
        box.GetBounds(out var c, out var h);
        b.Grounded = false;
        OverlapBox(c, new Vector2(h.X, h.Y + 0.5f), GroundMask, _scratch);
        foreach (var g in _scratch)
        {
            if (g.GameObject == b.GameObject || g.IsTrigger || !g.IsUsable || !GroundMask.Contains(g.GameObject.Layer)) continue;
            g.GetBounds(out var gc, out var gh);
            float top = gc.Y + gh.Y;
            bool overX = MathF.Abs(c.X - gc.X) <= h.X + gh.X;
            float bottom = c.Y - h.Y;
            if (overX && bottom <= top && bottom >= gc.Y - gh.Y - 0.5f && b.Velocity.Y <= 0f)
            {
                var p = b.Transform.Position;
                b.Transform.Position = new Vector3(p.X, p.Y + (top - bottom), p.Z);
                bool wasMoving = b.Velocity.Y < -0.01f;
                b.Velocity = Vector2.Zero;
                b.Grounded = true;
                if (wasMoving) Notify(b.GameObject, g, collision: true);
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
            if (!b.IsActiveAndEnabled) continue;
            var mine = b.GetComponent<BoxCollider2D>();
            if (mine == null || !mine.IsUsable) continue;
            mine.GetBounds(out var c, out var h);
            // a pair is worth finding when either side reacts: what this object hears, and any layer holding a listener
            var heard = new LayerMask(_index.Hearing(b.GameObject) | _index.HearingLayers);
            if (mine.IsTrigger) OverlapBox(c, h, heard, _scratch);
            else OverlapTriggers(c, h, heard, _scratch);
            _touching.Clear();
            _touching.AddRange(_scratch);
            foreach (var other in _touching)
            {
                if (other.GameObject == b.GameObject || other.GameObject.Layer == Layers.UI) continue;
                if (!mine.IsTrigger && !other.IsTrigger) continue;
                long key = PairKey(mine.Id, other.Id);
                if (!_nextContacts.Add(key)) continue;
                if (_contacts.Contains(key)) continue;
                Notify(b.GameObject, other, collision: false);
                if (other.IsAlive() && mine.IsAlive()) Notify(other.GameObject, mine, collision: false);
            }
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
    }

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private static void Notify(GameObject target, BoxCollider2D other, bool collision)
    {
        if (target.Destroyed) return;
        var comps = target.ComponentList;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Destroyed || !c.Enabled || !c.Awoken) continue;
            if (collision) c.OnCollisionEnter2D(other); else c.OnTriggerEnter2D(other);
            if (target.Destroyed) return;
        }
    }
}
