using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>Registers the painted body parts of the three heroes, each part at the size its rig hangs it.</summary>
public sealed class HeroSprites
{
    /// <summary>The painter of each hero, by hero index.</summary>
    public static readonly HeroPainter[] Painters = { new KnightPainter(), new MagePainter(), new WarlordPainter() };

    public void Register()
    {
        foreach (var look in HeroLooks.All)
        {
            var painter = Painters[look.Index];
            foreach (var part in HeroParts.Sprites(look))
            {
                var kind = part.Kind;
                SpriteCatalog.Register(part.Sprite, part.WidthPx, part.HeightPx, 100f, c => painter.PaintPart(c, look, kind));
            }
        }
    }
}
