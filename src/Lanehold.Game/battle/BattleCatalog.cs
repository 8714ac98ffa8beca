using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;

namespace Lanehold.Game.Battle;

/// <summary>
/// The battle's registrars, each list in the order it runs: its own HUD sprites, the templates, then the scene and the card hook.
/// Sprite ids follow the order of registration.
/// </summary>
public static class BattleCatalog
{
    public static void RegisterSprites()
    {
        SpriteCatalog.Grouped(ArtGroup.Enemies, new EnemyHudSprites().Register);
    }

    public static void RegisterTemplates()
    {
        new AllyTemplates().Register();
        new BackgroundTemplates().Register();
        new BattleTemplates().Register();
        new EnemyStatusTemplates().Register();
        new EnemyTemplates().Register();
        new HeroEffectTemplates().Register();
        new ResultBoardTemplates().Register();
    }

    public static void RegisterScenes()
    {
        new UnitCardBinding().Register();
        new GamePlayScene().Register();
    }
}
