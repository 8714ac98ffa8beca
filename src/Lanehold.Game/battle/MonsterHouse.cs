using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the enemies developer fills this in.
public sealed class MonsterHouse : Component
{
    public SpriteRenderer? clipHealthHouse;
    public float healthMaxHouse;
    public float currentHealthHouse;
    public bool isExplode;
    public int Heso;
    public void get_hit(int damage) => throw new NotImplementedException();
}
