/*
 * Builds one table of effect sprites, each a name, a pixel size and a paint delegate, and hands it
 * to the sprite catalog. The table is made once, when the static field is initialised, and
 * building it paints nothing: the delegates only capture their colours. Registering walks the
 * table and uses the sprite's name alone to decide whether it goes into the hero swings group.
 * Names come either from a palette's key or from literals, so both must stay in step with the rigs
 * that ask for them.
 */
using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Registers the sprites of the hero effects, bullets and special blast.</summary>
public sealed class HeroFxSprites
{
    public static readonly IReadOnlyList<(string name, int w, int h, Action<Canvas> paint)> Sprites = Table();

    public void Register()
    {
        foreach (var (name, w, h, paint) in Sprites)
        {
            // Both branches pass the same arguments; only the group differs. The prefixes catch
            // "hfx_slash_blue" and also "hfx_slashcore", while "hfx_wave_blue" stays outside, so
            // renaming a sprite can move it to another group.
            if (IsSwing(name)) SpriteCatalog.Grouped(ArtGroup.HeroSwings, () => SpriteCatalog.Register(name, w, h, 100f, paint));
            else SpriteCatalog.Register(name, w, h, 100f, paint);
        }
    }

    /// <summary>The sword's swing: what the hub's figure and the hero board show of the effects, kept apart from the rest.</summary>
    private static bool IsSwing(string name) =>
        name.StartsWith("hfx_slash", StringComparison.Ordinal) || name.StartsWith("hfx_thrust", StringComparison.Ordinal) || name is "hfx_glow" or "hfx_spark";

    private static List<(string, int, int, Action<Canvas>)> Table()
    {
        var t = new List<(string, int, int, Action<Canvas>)>();
        foreach (var pal in FxPalette.Heroes)
        {
            var p = pal;
            // Chosen by palette key: gold 0.4, violet 0.26, blue falls through to 0.3. Declared
            // inside the loop, so each delegate captures its own value.
            float thick = p.Key == "gold" ? 0.4f : p.Key == "violet" ? 0.26f : 0.3f;
            // The name follows the key, giving "hfx_slash_blue", "hfx_slash_violet" and
            // "hfx_slash_gold".
            t.Add((p.Sprite("slash"), 190, 220, c => FxPainters.Crescent(c, p.Core, p.Main, p.Deep, thick)));
            t.Add((p.Sprite("thrust"), 300, 50, c => FxPainters.Streak(c, p.Core, p.Main, p.Deep)));
        }
        var blue = FxPalette.Blue;
        var violet = FxPalette.Violet;
        var gold = FxPalette.Gold;
        var frost = FxPalette.Frost;
        var laser = FxPalette.Laser;
        // Same canvas size as the coloured slashes but a thinner, all-white crescent, so it lines
        // up when laid over one of them.
        t.Add(("hfx_slashcore", 190, 220, c => FxPainters.Crescent(c, Color.White, Color.White, Color.White, 0.12f)));
        // Only blue and violet get a wave, each with its own size; the table holds no
        // "hfx_wave_gold".
        t.Add((blue.Sprite("wave"), 170, 330, c => FxPainters.Crescent(c, blue.Core, blue.Main, blue.Deep, 0.55f)));
        t.Add((violet.Sprite("wave"), 80, 160, c => FxPainters.Crescent(c, violet.Core, violet.Main, violet.Deep, 0.5f)));
        t.Add(("hfx_glow", 128, 128, FxPainters.Glow));
        t.Add(("hfx_ring", 256, 256, FxPainters.Ring));
        t.Add(("hfx_spark", 64, 64, FxPainters.Spark));
        t.Add(("hfx_snow", 24, 24, FxPainters.Snowflake));
        t.Add(("hfx_flash_star", 96, 96, FxPainters.FlashStar));
        t.Add(("hfx_flash_cone", 96, 48, FxPainters.FlashCone));
        t.Add(("hfx_smoke", 64, 64, FxPainters.Smoke));
        // The literal equals what the laser palette's Sprite("beam") would return, so changing
        // that palette's key would not rename it.
        t.Add(("hfx_beam_laser", 256, 64, c => FxPainters.Beam(c, laser.Core, laser.Main, laser.Deep)));
        t.Add(("hfx_beamcore", 256, 24, FxPainters.BeamCore));
        t.Add(("hfx_bullet1", 42, 12, c => FxPainters.Tracer(c, Color.Hex(0xfff2a0), Color.Hex(0xffc23a))));
        t.Add(("hfx_bullet2", 70, 12, c => FxPainters.Tracer(c, Color.Hex(0xffe2a0), Color.Hex(0xff8a1f))));
        t.Add(("hfx_bullet3", 62, 22, c => FxPainters.Bolt(c, Color.Hex(0xc8fff4), Color.Hex(0x2ff0d0))));
        t.Add(("hfx_bullet4", 50, 50, c => FxPainters.Orb(c, Color.Hex(0xf0c8ff), Color.Hex(0xb050ff))));
        t.Add(("hfx_bullet5", 42, 30, FxPainters.Shell));
        t.Add(("hfx_fireball", 190, 190, FxPainters.Fireball));
        t.Add(("hfx_rays", 256, 256, FxPainters.Rays));
        t.Add(("hfx_hexshield", 250, 270, c => MagicFxPainters.HexShield(c, blue)));
        t.Add(("hfx_bubble", 230, 250, c => MagicFxPainters.Bubble(c, blue)));
        t.Add(("hfx_glyph_violet", 256, 256, c => MagicFxPainters.Glyph(c, violet, 5, 2)));
        t.Add(("hfx_glyph_gold", 320, 320, c => MagicFxPainters.Glyph(c, gold, 8, 3)));
        // Two frames of equal size that differ only in the wings, so swapping them does not change
        // the sprite's extent.
        t.Add(("hfx_bat_a", 96, 60, c => MagicFxPainters.Bat(c, wingsUp: true)));
        t.Add(("hfx_bat_b", 96, 60, c => MagicFxPainters.Bat(c, wingsUp: false)));
        t.Add(("hfx_shard", 28, 70, c => MagicFxPainters.Shard(c, frost)));
        t.Add(("hfx_mist", 300, 150, c => MagicFxPainters.Mist(c, frost)));
        t.Add(("hfx_pillar_gold", 96, 440, c => MagicFxPainters.Pillar(c, gold)));
        t.Add(("hfx_lightsword", 50, 170, c => MagicFxPainters.LightSword(c, gold)));
        t.Add(("hfx_trail", 64, 256, MagicFxPainters.Trail));
        t.Add(("hfx_dim", 64, 36, MagicFxPainters.Dim));
        return t;
    }
}
