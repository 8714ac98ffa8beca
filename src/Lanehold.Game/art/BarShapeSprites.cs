using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The marks that tell friend from foe by shape on the figures' health bars: a light frame round a
/// friend's bar (a pill drawn behind it), a dark-rimmed spike at each end of a foe's.
/// </summary>
public sealed class BarShapeSprites
{
    public const string FriendFrame = "bar_mark_friend", FoeSpike = "bar_mark_foe";

    public void Register()
    {
        // drawn behind the bar and a little larger, so only its rim shows
        SpriteCatalog.Register(FriendFrame, 64, 20, 100f, c => c.FillRoundRect(0, 0, 64, 20, 9, Color.Hex(0xeafcff)));
        SpriteCatalog.Register(FoeSpike, 20, 20, 100f, c =>
        {
            Span<Vector2> diamond = stackalloc Vector2[] { new(10, 0), new(20, 10), new(10, 20), new(0, 10) };
            c.FillPolygonOutlined(diamond, Color.Hex(0xff3a2a), Color.Hex(0x1a0806), 3);
        });
    }
}
