using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>Paints every body part of one hero in that hero's style, at the part's own size.</summary>
public interface IHeroPainter
{
    void PaintPart(Canvas c, HeroLook k, PartKind part);
}
