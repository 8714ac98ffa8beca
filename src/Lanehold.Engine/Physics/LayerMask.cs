/*
 * Packs layers into 32 bits, bit n for layer n, which physics queries test against a collider's
 * layer.
 */
namespace Lanehold.Engine;

/// <summary>A set of layers.</summary>
public readonly struct LayerMask
{
    public readonly int Value;
    public LayerMask(int value) { this.Value = value; }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    /// <summary>
    /// "Default" and "UI" give 1 | 32 = 33; no names give 0, and an unknown name throws.
    /// </summary>
    public static LayerMask GetMask(params string[] names)
    {
        int v = 0;
        foreach (var n in names) v |= 1 << Layers.NameToLayer(n);
        return new LayerMask(v);
    }

    /// <summary>Every layer except the named ones.</summary>
    public static LayerMask AllExcept(params string[] names) => new(~GetMask(names).Value);

    public static implicit operator int(LayerMask m) => m.Value;
    public override string ToString() => $"LayerMask(0x{Value:X8})";
}
