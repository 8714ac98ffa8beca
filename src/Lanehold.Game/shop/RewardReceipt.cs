using System.Numerics;
using System.Reflection;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// Places the receipt pop-up of a reward ("Shop/BG_Receive") and tells it what was received. The pop-up's
/// component belongs to the daily reward board; every board that hands out rewards tells it through its
/// public whole-number fields <c>type</c> and <c>number</c>, which it reads at its set-up.
/// </summary>
public static class RewardReceipt
{
    public const string Path = "Shop/BG_Receive";

    public static GameObject? Place(int kind, int number)
    {
        // the reward is already paid: a build without the pop-up must not lose it by failing here
        if (!Resources.Has(Path))
        {
            Platform.Log?.Invoke($"receipt: no template \"{Path}\"; the reward was paid without a pop-up");
            return null;
        }
        var receipt = Component.Instantiate(Path, Vector3.Zero);
        foreach (var c in receipt.components)
        {
            var type = Field(c, "type");
            var count = Field(c, "number");
            if (type == null || count == null) continue;
            type.SetValue(c, kind);
            count.SetValue(c, number);
        }
        return receipt;
    }

    /// <summary>The kind and amount a placed receipt was told; (-1, -1) when it has no such fields.</summary>
    public static (int kind, int number) Read(GameObject receipt)
    {
        foreach (var c in receipt.components)
            if (Field(c, "type") is { } type && Field(c, "number") is { } count)
                return ((int)type.GetValue(c)!, (int)count.GetValue(c)!);
        return (-1, -1);
    }

    private static FieldInfo? Field(Component c, string name)
    {
        var f = c.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);
        return f != null && f.FieldType == typeof(int) ? f : null;
    }
}
