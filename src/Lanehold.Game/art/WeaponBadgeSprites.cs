using Lanehold.Engine;
using Lanehold.Game.Art.Heroes;

namespace Lanehold.Game.Art;

/// <summary>The badges of the weapons that rewards hand out ("icon_gun3".."icon_gun6", "icon_sword3".."icon_sword6").</summary>
public sealed class WeaponBadgeSprites
{
    public void Register()
    {
        for (int n = 3; n <= 6; n++)
        {
            var gun = GunLooks.Of(n - 1);
            var sword = SwordLooks.All[n - 1];
            SpriteCatalog.Register("icon_gun" + n, 160, 160, 100f, c => RewardPainters.GunBadge(c, gun));
            SpriteCatalog.Register("icon_sword" + n, 160, 160, 100f, c => RewardPainters.SwordBadge(c, sword));
        }
    }
}
