using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the enemies developer fills this in.
public sealed class MyHouse : Component
{
    public SpriteRenderer? clipHealthHouse;
    public float healthMaxHouse;
    public float currentHealthHouse;
    public bool isExplode;
    public int star;
    public void get_hitEnemy(int damage) => throw new NotImplementedException();
    public void check() => throw new NotImplementedException();
}
