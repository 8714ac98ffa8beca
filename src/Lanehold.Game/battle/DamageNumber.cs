using System.Globalization;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>
/// A damage number that rises over whoever was hit and vanishes; critical hits also swell. Hits that follow
/// on the same target within <see cref="MergeSeconds"/> add to it (<see cref="Add"/>) instead of printing
/// over it, and a new number steps clear of the others still in the air.
/// </summary>
public sealed class DamageNumber : Component
{
    public TextMesh? Text;
    public int Value;
    public bool IsCrit;

    public const float Life = 0.75f;
    public const float Rise = 1.5f, CritSwell = 1.3f;
    public const float MergeSeconds = 0.45f;
    /// <summary>How far apart two numbers in the air must be, and the step a number takes to get clear.</summary>
    public const float ClearX = 1.0f, ClearY = 0.45f;
    private const int MostSteps = 6;

    /// <summary>The numbers in the air, for spacing the next one.</summary>
    private static readonly NumberSpacing Spacing = new();
    // the newest number of each target, which a quick next hit joins
    private static readonly Dictionary<GameObject, DamageNumber> Latest = new(ReferenceEqualityComparer.Instance);
    // targets gone are swept from Latest when it grows past this; the mark then doubles past what is left,
    // so a crowd of live targets does not sweep it on every hit
    private const int FirstSweep = 512;
    private static int _sweepAt = FirstSweep;
    private static readonly List<GameObject> Gone = new();

    private float _age, _startY, _pulse;
    private bool _listed;
    private System.Numerics.Vector3 _startScale;
    /// <summary>Whom the number shows the hits of (it is that target's newest until a newer one comes).</summary>
    private GameObject? _target;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (DamageNumber)built;
        Text = b.Text;
        Value = b.Value;
        IsCrit = b.IsCrit;
        _age = b._age;
        _startY = b._startY;
        _pulse = b._pulse;
        _listed = b._listed;
        _startScale = b._startScale;
        _target = b._target;
    }

    public float Age => _age;

    /// <summary>
    /// Shows a hit on <paramref name="target"/>: joins that target's number when it is fresh (a critical hit
    /// only joins a critical number), otherwise places the template's number at a free spot near the point.
    /// </summary>
    public static DamageNumber? Show(GameObject target, Template? template, System.Numerics.Vector3 at, int value, bool crit)
    {
        if (Latest.TryGetValue(target, out var last))
        {
            if (last.IsAlive() && last._age < MergeSeconds && (last.IsCrit || !crit))
            {
                last.Add(value);
                return last;
            }
            Latest.Remove(target);
        }
        if (template == null) return null;
        var number = Instantiate(template, Clear(at)).GetComponentInChildren<DamageNumber>(true);
        if (number == null) return null;
        number.Value = value;
        if (crit) number.IsCrit = true;
        number.Enlist();
        if (Latest.Count > _sweepAt) Forget();
        Latest[target] = number;
        number._target = target;
        return number;
    }

    public static DamageNumber? Show(GameObject target, string templatePath, System.Numerics.Vector3 at, int value, bool crit) =>
        Show(target, Resources.Has(templatePath) ? Resources.Load(templatePath) : null, at, value, crit);

    /// <summary>The point, moved a little along the lane at random and then up past any number already there.</summary>
    private static System.Numerics.Vector3 Clear(System.Numerics.Vector3 at)
    {
        at.X += VisualRand.Range(-0.25f, 0.25f);
        for (int step = 0; step < MostSteps && Spacing.Taken(at, ClearX, ClearY); step++) at.Y += ClearY;
        return at;
    }

    private static void Forget()
    {
        foreach (var (target, number) in Latest)
            if (!number.IsAlive()) Gone.Add(target);
        foreach (var target in Gone) Latest.Remove(target);
        Gone.Clear();
        _sweepAt = Math.Max(FirstSweep, Latest.Count * 2);
    }

    /// <summary>Another hit joins this number: the sum shows, and it pops and starts its rise again.</summary>
    public void Add(int more)
    {
        Value += more;
        if (Text != null) Text.Text = FormatValue(Value);
        _age = Math.Min(_age, 0.1f);
        _pulse = 1f;
    }

    public override void Start()
    {
        if (Text != null) Text.Text = FormatValue(Value);
        _startY = Transform.Position.Y;
        _startScale = Transform.LocalScale;
        Enlist();
    }

    // listed from its placing, so the next number of the same frame already steps clear of it
    private void Enlist()
    {
        if (_listed) return;
        _listed = true;
        Spacing.Add(this);
    }

    // Risen by its own step rather than by tweens: numbers come by the hundred in a crowded lane, and
    // each tween would cost a handful of objects.
    public override void Update()
    {
        _age += Time.DeltaTime;
        float f = Math.Min(1f, _age / Life);
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, _startY + Rise * f, p.Z);
        float scale = IsCrit ? 1f + (CritSwell - 1f) * f : 1f;
        bool pulsing = _pulse > 0f;
        if (pulsing)
        {
            _pulse = Math.Max(0f, _pulse - Time.DeltaTime * 8f);
            scale *= 1f + 0.25f * _pulse;
        }
        if (IsCrit || pulsing) Transform.LocalScale = _startScale * scale;
        if (f >= 1f) Delete();
    }

    public override void OnDestroy()
    {
        if (_listed) Spacing.Remove(this);
        // a number that is placed again must not be found as its old target's
        if (_target != null && Latest.TryGetValue(_target, out var latest) && latest == this) Latest.Remove(_target);
    }

    public void Delete() => Destroy(GameObject);

    // The same hits come again and again (a unit's blow on a kind of enemy): their texts are kept in a
    // small table by value, so a crowded lane does not build a string for every number.
    private const int TextSlots = 512;
    private static readonly int[] TextValues = new int[TextSlots];
    private static readonly string?[] Texts = new string?[TextSlots];

    public static string FormatValue(int value)
    {
        int slot = (int)((uint)value % TextSlots);
        var text = Texts[slot];
        if (text != null && TextValues[slot] == value) return text;
        text = value.ToString(CultureInfo.InvariantCulture);
        TextValues[slot] = value;
        Texts[slot] = text;
        return text;
    }
}
