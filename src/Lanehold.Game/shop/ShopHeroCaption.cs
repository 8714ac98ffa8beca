using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Shop;

/// <summary>The chosen hero's name and level beside the hub's portrait, kept up with picks and upgrades on the boards.</summary>
public sealed class ShopHeroCaption : Component
{
    public TextMesh? heroName;
    public TextMesh? heroLevel;
    private int _shownHero = -1, _shownLevel = -1;

    public void Bind(TextMesh name, TextMesh level)
    {
        heroName = name;
        heroLevel = level;
    }

    public override void Update()
    {
        int hero = GameManager.idPlayer;
        if (hero < 0 || hero >= GameManager.nameHero.Length) return;
        int level = GameManager.levelCharacter[hero];
        if (hero == _shownHero && level == _shownLevel) return;
        _shownHero = hero;
        _shownLevel = level;
        if (heroName != null) heroName.text = GameManager.nameHero[hero];
        if (heroLevel != null) heroLevel.text = ShopTexts.Level + " " + level;
    }
}
