using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Tests.Engine;

/// <summary>
/// The indexed casts and overlap queries against a plain walk over every collider, on layouts that stress the
/// index: a crowd standing on one spot, a spread lane, boxes exactly on the edges of a cast, ties, wide ground.
/// </summary>
public class CastIndexTests : GameTest
{
    // every box a layout made, in the order made (which is also the order of their ids)
    private readonly List<BoxCollider2D> _made = new();

    private static readonly string[] LaneLayers = { "Enemy", "EnemyFly", "Unit", "Player", "Default" };

    private BoxCollider2D Box(string layer, float x, float y, float w = 0.8f, float h = 1.8f)
    {
        var g = new GameObject("box" + _made.Count) { Layer = GameLayers.Of(layer) };
        g.Transform.Position = new Vector3(x, y, 0f);
        var c = g.AddComponent<BoxCollider2D>();
        c.Size = new Vector2(w, h);
        c.Offset = new Vector2(0f, 0.4f);
        _made.Add(c);
        return c;
    }

    private void Crowd(Random rng, int count, float fromX, float toX, bool withOddOnes)
    {
        for (int i = 0; i < count; i++)
        {
            float x = fromX + (float)rng.NextDouble() * (toX - fromX);
            float y = -2.5f + (float)rng.NextDouble() * 1.5f;
            var box = Box(LaneLayers[rng.Next(LaneLayers.Length)], x, y, 0.6f + (float)rng.NextDouble() * 0.6f);
            if (!withOddOnes) continue;
            int odd = rng.Next(12);
            if (odd == 0) box.Enabled = false;
            else if (odd == 1) box.GameObject.SetActive(false);
            else if (odd == 2) box.IsTrigger = true;
        }
    }

    public static TheoryData<string> Layouts => new() { "empty", "dense stack", "spread lane", "edges and ties", "stack with ground" };

    private void Lay(string layout)
    {
        var rng = new Random(layout.Length * 7919);
        switch (layout)
        {
            case "empty":
                break;
            case "dense stack":
                Crowd(rng, 400, -0.6f, 0.6f, withOddOnes: true);
                break;
            case "spread lane":
                Crowd(rng, 250, -20f, 30f, withOddOnes: true);
                break;
            case "edges and ties":
                // right edges exactly on the cast's start (the cast box is 0.1 wide: half 0.05), boxes the same
                // distance ahead (a tie that the lower id wins), one exactly at the cast's end, a box of no width
                Box("Enemy", -0.45f, -1.8f);          // right edge at -0.05: touches at the start
                Box("Enemy", 0.45f, -1.8f);           // left edge at 0.05: touches at the start
                Box("Enemy", -3f, -1.8f);
                Box("Unit", -3f, -2.2f);
                Box("Enemy", -3f, -1.2f);
                Box("Enemy", -50.45f, -1.8f);         // met at exactly 50
                Box("EnemyFly", -7f, 0.5f, 0f, 0f);
                Box("Enemy", 2f, 4f);                 // above the lane
                break;
            case "stack with ground":
                Box("Platform", 15f, -3f, 54f, 0.6f);
                Crowd(rng, 300, -1f, 1.5f, withOddOnes: false);
                Box("Default", 0f, -1f, 20f, 8f);     // a wide box over the whole stack
                break;
        }
    }

    private static readonly Vector2[] Directions = { new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f), new(-0.8f, 0.6f), new(0.3f, -1f) };
    private static readonly float[] Distances = { 0f, 0.3f, 4f, 50f };
    private static readonly Vector2[] Sizes = { new(0.1f, 5f), new(0.1f, 3f), new(1f, 0.2f) };

    private static LayerMask[] Masks => new[]
    {
        new LayerMask(~0), LayerMask.GetMask("Enemy"), LayerMask.AllExcept("Enemy", "Bullet"), LayerMask.GetMask("Unit", "Player"),
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Box_casts_find_what_a_walk_over_every_collider_finds(string layout)
    {
        Lay(layout);
        Step();
        var rng = new Random(5);
        var masks = Masks;
        for (int round = 0; round < 3; round++)
        {
            for (int k = 0; k < 300; k++)
            {
                var origin = new Vector2(-2f + (float)rng.NextDouble() * 4f, -2.6f + (float)rng.NextDouble() * 2f);
                if (k % 10 == 0) origin = new Vector2(0f, -1.8f + 0.4f);
                var dir = Directions[k % Directions.Length];
                var size = Sizes[k % Sizes.Length];
                float distance = Distances[(k / 3) % Distances.Length];
                var mask = masks[(k / 7) % masks.Length];
                var hit = World.Physics.BoxCast(origin, size, 0f, dir, distance, mask);
                var (want, wantT) = WalkCast(origin, size, dir, distance, mask);
                Assert.True(want == hit.Collider, $"{layout}, round {round}, cast {k}: {hit.Collider?.GameObject.Name ?? "nothing"} instead of {want?.GameObject.Name ?? "nothing"}");
                if (want == null) continue;
                Assert.Equal(wantT, hit.Distance);
                Assert.Equal(origin + Vector2.Normalize(dir) * wantT, hit.Point);
            }
            // within the frame, the crowd moves a little after the index was built; later casts still see it
            foreach (var box in _made)
                box.Transform.Position += new Vector3(-0.4f + (float)rng.NextDouble() * 0.8f, 0f, 0f);
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Overlap_queries_list_what_a_walk_lists_in_the_index_order(string layout)
    {
        Lay(layout);
        Step();
        var rng = new Random(9);
        var results = new List<BoxCollider2D>();
        var masks = Masks;
        for (int k = 0; k < 200; k++)
        {
            var center = new Vector2(-3f + (float)rng.NextDouble() * 6f, -2.6f + (float)rng.NextDouble() * 2f);
            var half = new Vector2((float)rng.NextDouble() * 1.5f, (float)rng.NextDouble());
            var mask = masks[k % masks.Length];
            World.Physics.OverlapBox(center, half, mask, results);
            Assert.Equal(WalkOverlap(center, half, mask).Select(Name), results.Select(Name));
        }
    }

    [Fact]
    public void The_index_stays_true_over_frames_of_moves_layer_changes_deaths_births_and_late_wide_boxes()
    {
        var rng = new Random(3);
        var early = new GameObject("early") { Layer = GameLayers.Of("Default") };
        Box("Platform", 15f, -3f, 54f, 0.6f);
        Crowd(rng, 300, -4f, 4f, withOddOnes: true);
        var masks = Masks;
        var results = new List<BoxCollider2D>();
        for (int frame = 0; frame < 12; frame++)
        {
            foreach (var box in _made)
                if (box.IsAlive() && box.Transform.Position.Y > -2.7f)
                    box.Transform.Position += new Vector3(-0.3f + (float)rng.NextDouble() * 0.5f, 0f, 0f);
            for (int k = 0; k < 6; k++)
            {
                var box = _made[rng.Next(_made.Count)];
                if (!box.IsAlive() || box.Transform.Position.Y < -2.7f) continue;
                switch (rng.Next(4))
                {
                    case 0: box.GameObject.Layer = GameLayers.Of(LaneLayers[rng.Next(LaneLayers.Length)]); break;
                    case 1: Component.Destroy(box.GameObject); break;
                    case 2: box.GameObject.Layer = box.GameObject.Layer == Layers.UI ? GameLayers.Of("Enemy") : Layers.UI; break;
                    case 3: box.Transform.Position += new Vector3(0f, 0f, 0f); box.Size *= 1.5f; break;
                }
            }
            Crowd(rng, 5, -4f, 4f, withOddOnes: true);
            if (frame == 5)
            {
                // a wide box given to an object older than the ground: the world's order, not the order made
                var late = early.AddComponent<BoxCollider2D>();
                late.Size = new Vector2(30f, 1f);
                early.Transform.Position = new Vector3(0f, -2.8f, 0f);
                _made.Add(late);
            }
            Step();
            for (int k = 0; k < 60; k++)
            {
                var center = new Vector2(-4f + (float)rng.NextDouble() * 8f, -3f + (float)rng.NextDouble() * 2.4f);
                var mask = masks[k % masks.Length];
                World.Physics.OverlapBox(center, new Vector2(0.7f, 0.6f), mask, results);
                Assert.Equal(WalkOverlap(center, new Vector2(0.7f, 0.6f), mask).Select(Name), results.Select(Name));
                var dir = Directions[k % Directions.Length];
                var hit = World.Physics.BoxCast(center, Sizes[k % Sizes.Length], 0f, dir, 50f, mask);
                var (want, wantT) = WalkCast(center, Sizes[k % Sizes.Length], dir, 50f, mask);
                Assert.True(want == hit.Collider, $"frame {frame}, cast {k}");
                if (want != null) Assert.Equal(wantT, hit.Distance);
            }
        }
    }

    private static string Name(BoxCollider2D c) => c.GameObject.Name;

    /// <summary>
    /// The nearest collider the swept box meets, by a walk over every collider made; ties go to the first made.
    /// The UI layer is the pointer's (touch colliders): the physics never answers with it.
    /// </summary>
    private (BoxCollider2D?, float) WalkCast(Vector2 origin, Vector2 size, Vector2 dir, float distance, LayerMask mask)
    {
        dir = Vector2.Normalize(dir);
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        BoxCollider2D? best = null;
        float bestT = float.PositiveInfinity;
        foreach (var box in _made)
        {
            if (!box.IsUsable || !mask.Contains(box.GameObject.Layer) || box.GameObject.Layer == Layers.UI) continue;
            box.GetBounds(out var c, out var h);
            var min = c - h - half;
            var max = c + h + half;
            float tmin = 0f, tmax = distance;
            if (!Slab(origin.X, dir.X, min.X, max.X, ref tmin, ref tmax) || !Slab(origin.Y, dir.Y, min.Y, max.Y, ref tmin, ref tmax)) continue;
            if (tmin < bestT) { bestT = tmin; best = box; }
        }
        return (best, bestT);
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

    /// <summary>
    /// Overlapping colliders in the order the physics reports them (and lands and hears contacts by): wide
    /// ones first, as made, then layer by layer, along the lane.
    /// </summary>
    private IEnumerable<BoxCollider2D> WalkOverlap(Vector2 center, Vector2 half, LayerMask mask)
    {
        bool Wide(BoxCollider2D b) { b.GetBounds(out _, out var h); return h.X > 6f; }
        bool Overlaps(BoxCollider2D b)
        {
            if (!b.IsUsable || !mask.Contains(b.GameObject.Layer) || b.GameObject.Layer == Layers.UI) return false;
            b.GetBounds(out var c, out var h);
            return MathF.Abs(c.X - center.X) <= h.X + half.X && MathF.Abs(c.Y - center.Y) <= h.Y + half.Y;
        }
        var hits = _made.Where(Overlaps).ToList();
        // wide ones in the order of the world's objects, whatever order their colliders were made in
        var inWorldOrder = World.Objects.SelectMany(o => o.Components.OfType<BoxCollider2D>()).Where(b => hits.Contains(b));
        return inWorldOrder.Where(Wide)
            .Concat(hits.Where(b => !Wide(b)).Select((b, made) => (b, made))
                .OrderBy(p => p.b.GameObject.Layer).ThenBy(p => { p.b.GetBounds(out var c, out _); return c.X; }).ThenBy(p => p.made)
                .Select(p => p.b));
    }
}
