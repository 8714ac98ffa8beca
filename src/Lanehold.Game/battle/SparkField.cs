using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.Battle;

/// <summary>
/// The sparks thrown by deaths and heavy blows: one renderer for the whole battle holding every spark, so a
/// crowded lane costs quads, not objects. Sparks fly, fall and fade on the looks' own random source.
/// </summary>
public sealed class SparkField : Renderer
{
    public const int Capacity = 600;
    public const float Gravity = -9f;

    private struct Spark
    {
        public Vector2 At, Velocity;
        public float Age, Life, Size;
        public Color Color;
    }

    private readonly Spark[] _sparks = new Spark[Capacity];
    private int _count;
    private int _spriteId = -1;

    private static SparkField? _current;

    public int Count => _count;

    /// <summary>The battle's field, placed on first use (one per scene).</summary>
    public static SparkField? Current
    {
        get
        {
            if (_current != null && _current.IsAlive()) return _current;
            if (World.Current == null) return null;
            var go = new GameObject("Sparks");
            _current = go.AddComponent<SparkField>();
            _current.SortingOrder = Templates.BattleTemplates.FloatingOrder - 1;
            return _current;
        }
    }

    /// <summary>Throws up to <paramref name="count"/> sparks from a point (fewer with reduced flashes).</summary>
    public static void Burst(Vector3 at, Color color, int count, float speed)
    {
        count = (int)MathF.Round(count * Math.Clamp(FeelSettings.Flash, 0.25f, 1f));
        var field = count > 0 ? Current : null;
        field?.Add(new Vector2(at.X, at.Y), color, count, speed);
    }

    public void Add(Vector2 at, Color color, int count, float speed)
    {
        for (int i = 0; i < count; i++)
        {
            // a full field gives up its oldest spark
            int slot = _count < Capacity ? _count++ : Oldest();
            float angle = VisualRand.Range(0.15f, MathF.PI - 0.15f);
            float v = speed * VisualRand.Range(0.45f, 1f);
            _sparks[slot] = new Spark
            {
                At = at + new Vector2(VisualRand.Range(-0.2f, 0.2f), VisualRand.Range(-0.1f, 0.3f)),
                Velocity = new Vector2(MathF.Cos(angle) * v, MathF.Sin(angle) * v),
                Life = VisualRand.Range(0.35f, 0.7f),
                Size = VisualRand.Range(0.08f, 0.2f),
                Color = color,
            };
        }
    }

    private int Oldest()
    {
        int best = 0;
        for (int i = 1; i < _count; i++)
            if (_sparks[i].Age / _sparks[i].Life > _sparks[best].Age / _sparks[best].Life) best = i;
        return best;
    }

    // a field of a scene left behind must not be kept (with what it points at) until the next battle asks
    public override void OnDestroy()
    {
        if (ReferenceEquals(_current, this)) _current = null;
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < _count; i++)
        {
            ref var s = ref _sparks[i];
            s.Age += dt;
            if (s.Age >= s.Life)
            {
                _sparks[i--] = _sparks[--_count];
                continue;
            }
            s.Velocity.Y += Gravity * dt;
            s.At += s.Velocity * dt;
        }
    }

    public override void Collect(DrawList list)
    {
        if (_count == 0) return;
        if (_spriteId < 0) _spriteId = SpriteCatalog.IdOf(FeelSprites.Spark);
        var info = SpriteCatalog.Get(_spriteId);
        for (int i = 0; i < _count; i++)
        {
            ref var s = ref _sparks[i];
            float f = 1f - s.Age / s.Life;
            var m = Matrix3x2.CreateTranslation(s.At);
            AddQuad(list, LayerIndex, SortingOrder, 0f, _spriteId, m, new Vector2(s.Size * (0.5f + f * 0.5f)), info.Pivot, Rect.Unit, false,
                s.Color.WithAlpha(s.Color.A * f));
        }
    }
}
