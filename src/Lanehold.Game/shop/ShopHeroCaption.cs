using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>The chosen hero's name and level beside the hub's portrait, kept up with picks and upgrades on the boards.</summary>
public sealed class ShopHeroCaption : Component
{
    public TextMesh? HeroName;
    public TextMesh? HeroLevel;
    private int _shownHero = -1, _shownLevel = -1;

    public void Bind(TextMesh name, TextMesh level)
    {
        HeroName = name;
        HeroLevel = level;
    }

    public override void Update()
    {
        int hero = Roster.SelectedHeroId;
        if (hero < 0 || hero >= Roster.HeroNames.Length) return;
        int level = Roster.HeroLevels[hero];
        if (hero == _shownHero && level == _shownLevel) return;
        _shownHero = hero;
        _shownLevel = level;
        if (HeroName != null) HeroName.Text = Roster.HeroNames[hero];
        if (HeroLevel != null) HeroLevel.Text = ShopTexts.Level + " " + level;
    }
}
