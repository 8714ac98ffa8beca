using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// Pictures the rewards show that other boards name as well (the currency icons, the third hero's
/// portrait, the weapon badges). They register after every sprite registrar and only where still
/// missing, so a board that paints one of these names itself keeps its own.
/// </summary>
public sealed class SharedRewardSprites : IRegistrar
{
    public RegistrarStage Stage => RegistrarStage.Templates;

    public void Register()
    {
        Add("coin", 96, 96, c => RewardPainters.Coin(c, 48, 46, 40));
        Add("diamon", 96, 96, c => RewardPainters.BlueGem(c, 48, 50, 40));
        Add("icon_hero3", 130, 130, HudIcons.Warlord);
        for (int n = 3; n <= 6; n++)
        {
            var gun = GunLooks.Of(n - 1);
            var sword = SwordLooks.All[n - 1];
            Add("icon_gun" + n, 160, 160, c => RewardPainters.GunBadge(c, gun));
            Add("icon_sword" + n, 160, 160, c => RewardPainters.SwordBadge(c, sword));
        }
    }

    private static void Add(string name, int w, int h, Action<Canvas> paint)
    {
        if (!SpriteCatalog.Has(name)) SpriteCatalog.Register(name, w, h, 100f, paint);
    }
}
