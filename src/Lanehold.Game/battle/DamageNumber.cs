using System.Globalization;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>A damage number that rises over whoever was hit and vanishes; critical hits also swell.</summary>
public sealed class DamageNumber : Component
{
    public TextMesh? Text;
    public int Value;
    public bool IsCrit;

    public const float Life = 0.75f;
    public const float Rise = 1.5f, CritSwell = 1.5f;

    private float _age, _startY;
    private System.Numerics.Vector3 _startScale;

    public override void Start()
    {
        if (Text != null) Text.Text = FormatValue(Value);
        _startY = Transform.Position.Y;
        _startScale = Transform.LocalScale;
    }

    // Risen by its own step rather than by tweens: numbers come by the hundred in a crowded lane, and
    // each tween would cost a handful of objects.
    public override void Update()
    {
        _age += Time.DeltaTime;
        float f = Math.Min(1f, _age / Life);
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X, _startY + Rise * f, p.Z);
        if (IsCrit) Transform.LocalScale = _startScale * (1f + (CritSwell - 1f) * f);
        if (f >= 1f) Delete();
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
