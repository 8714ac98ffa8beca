/*
 * Builds the poison effect from two painted sprites and a skeleton with a haze and four bubbles.
 * Build refers to the sprites by the names that Register gives them, so a rename must be made in
 * both methods.
 */
using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>"Effpoison": green bubbles rising from a poisoned hero or unit, looping while the poison lasts.</summary>
public sealed class PoisonArt
{
    public const string Path = "Effpoison";

    public void Register()
    {
        SpriteCatalog.Register("fx_poison_bubble", 48, 48, 100f, c =>
        {
            c.FillCircleOutlined(24, 24, 17, Paint.Radial(new Vector2(19, 18), 20, Color.Hex(0xd8ff9a), Color.Hex(0x6ad82a), Color.Hex(0x2a8a1a)),
                Color.Hex(0x14400a), 3);
            c.FillCircle(18, 17, 5, new Color(1, 1, 1, 0.7f));
        });
        SpriteCatalog.Register("fx_poison_haze", 160, 64, 100f, c =>
            c.FillEllipse(80, 32, 74, 26, Paint.Radial(new Vector2(80, 32), 74, Color.Hex(0x7aff4a, 0.55f), Color.Hex(0x3aa02a, 0f))));
        SkeletonLibrary.Register(Path, Build);
    }

    private static SkeletonData Build()
    {
        var d = new SkeletonData(Path).Bone("haze", "root", 0, -0.5f);
        d.Part("haze", "haze", "fx_poison_haze");
        var bubbles = new (float x, float size, float delay)[] { (-0.3f, 0.22f, 0f), (0.25f, 0.16f, 0.3f), (0.05f, 0.26f, 0.6f), (-0.12f, 0.14f, 0.85f) };
        for (int i = 0; i < bubbles.Length; i++)
        {
            d.Bone($"b{i}", "root", bubbles[i].x, -0.4f);
            d.Part($"b{i}", $"b{i}", "fx_poison_bubble", width: bubbles[i].size, height: bubbles[i].size);
        }
        var a = d.Animation("animation", 1.2f);
        // The first and last keys match, so the haze does not jump when the animation repeats.
        a.Scale("haze", (0f, 0.9f, 0.9f), (0.6f, 1.1f, 1.05f), (1.2f, 0.9f, 0.9f));
        for (int i = 0; i < bubbles.Length; i++)
        {
            // A rise lasts 0.7 unless the animation ends first: delay 0.3 ends at 1.0, while 0.85
            // is cut to 1.2 and rises faster.
            float t0 = bubbles[i].delay, t1 = Math.Min(1.2f, t0 + 0.7f);
            a.Move($"b{i}", KeyCurve.EaseOut, (0f, 0f, 0f), (t0, 0f, 0f), (t1, 0.05f * (i % 2 == 0 ? 1 : -1), 0.9f));
            // Zero alpha at both ends hides the bubble's jump back down. Keep delays below 1.1 so
            // that t0 + 0.1 stays before t1.
            a.Alpha($"b{i}", (0f, 0f), (t0, 0f), (t0 + 0.1f, 1f), (t1, 0f));
        }
        return d;
    }
}
