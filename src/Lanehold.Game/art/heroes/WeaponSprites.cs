/*
 * Registers a sprite for each sword and gun in the look tables, pairing a name and size from the
 * look with the method that paints it.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Registers the painted swords and guns, and the glow of those that shine.</summary>
public sealed class WeaponSprites
{
    public void Register()
    {
        foreach (var s in SwordLooks.All)
        {
            var look = s;
            Add(s.Sprite, s.SpriteW, s.SpriteH, c => SwordSprites.Sword(c, look));
            // A plain sword has no sprite under its GlowSprite name, so check Glows before using
            // it.
            if (s.Glows) Add(s.GlowSprite, s.GlowW, s.GlowH, c => SwordSprites.Glow(c, look));
            Add(s.SmearSprite(true), s.SmearW, s.SmearH, c => SwordSprites.Smear(c, look, up: true));
            Add(s.SmearSprite(false), s.SmearW, s.SmearH, c => SwordSprites.Smear(c, look, up: false));
        }
        foreach (var g in GunLooks.All)
        {
            var look = g;
            Add(g.Sprite, g.SpriteW, g.SpriteH, c => GunSprites.Gun(c, look));
            if (g.Glows) Add(g.GlowSprite, g.GlowW, g.GlowH, c => GunSprites.Glow(c, look));
        }
    }

    /// <summary>
    /// Sword 0's blade, 1.28 by 0.3 units, becomes 128 by 30 pixels; SwordSprites.Sword multiplies
    /// by the same 100.
    /// </summary>
    private static void Add(string name, float w, float h, Action<Canvas> paint) =>
        SpriteCatalog.Register(name, (int)MathF.Round(w * 100f), (int)MathF.Round(h * 100f), 100f, paint);
}
