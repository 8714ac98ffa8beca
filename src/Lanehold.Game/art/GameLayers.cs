using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>The physics layers of the battle, by the names the game's masks use.</summary>
public static class GameLayers
{
    public static readonly (int index, string name)[] All =
    {
        (8, "Player"), (9, "Unit"), (10, "UnitLight"), (11, "Enemy"), (12, "EnemyFly"),
        (13, "MyHouse"), (14, "MonsterHouse"), (15, "Bullet"), (16, "Item"), (17, "Platform"),
    };

    public static void Define()
    {
        foreach (var (index, name) in All) Layers.Define(index, name);
    }

    public static int Of(string name) => Layers.NameToLayer(name);
}
