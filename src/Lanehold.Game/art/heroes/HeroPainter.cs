using Lanehold.Engine;

namespace Lanehold.Game.Art.Heroes;

/// <summary>
/// Paints every body part of one hero in that hero's style, at the part's own size (w, h in pixels).
/// Limbs hang from their top joint at (w/2, w/2) to their bottom joint at (w/2, h − w/2).
/// </summary>
public abstract class HeroPainter
{
    public void PaintPart(Canvas c, HeroLook k, PartKind part)
    {
        float w = c.Width, h = c.Height;
        Action<Canvas, HeroLook, float, float> paint = part switch
        {
            PartKind.HairBack => HairBack,
            PartKind.Cape => Cape,
            PartKind.UpperArm => UpperArm,
            PartKind.ForeArm => ForeArm,
            PartKind.Hand => Hand,
            PartKind.Thigh => Thigh,
            PartKind.Shin => Shin,
            PartKind.Foot => Foot,
            PartKind.Torso => Torso,
            PartKind.Tasset => Tasset,
            PartKind.Head => Head,
            _ => Pauldron,
        };
        paint(c, k, w, h);
    }

    protected abstract void UpperArm(Canvas c, HeroLook k, float w, float h);
    protected abstract void ForeArm(Canvas c, HeroLook k, float w, float h);
    protected abstract void Hand(Canvas c, HeroLook k, float w, float h);
    protected abstract void Thigh(Canvas c, HeroLook k, float w, float h);
    protected abstract void Shin(Canvas c, HeroLook k, float w, float h);
    protected abstract void Foot(Canvas c, HeroLook k, float w, float h);
    protected abstract void Torso(Canvas c, HeroLook k, float w, float h);
    protected abstract void Tasset(Canvas c, HeroLook k, float w, float h);
    protected abstract void Head(Canvas c, HeroLook k, float w, float h);
    protected abstract void Pauldron(Canvas c, HeroLook k, float w, float h);
    protected abstract void Cape(Canvas c, HeroLook k, float w, float h);

    /// <summary>Only a hero with long hair paints the part of it hanging behind the body.</summary>
    protected virtual void HairBack(Canvas c, HeroLook k, float w, float h) { }
}
