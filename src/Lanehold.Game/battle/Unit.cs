/*
 * Keeps an ally's kind, health and death flag in public fields; both methods throw, so only
 * outside code changes them.
 */
using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the allies developer fills this in.
public sealed class Unit : Component
{
    public int typeOfUnit;
    public float healthMaxUnit, currentHealthUnit;
    public bool isDeath;
    public void get_hit(int damage, bool isPs) => throw new NotImplementedException();
    public void Buff(int HealthBuff) => throw new NotImplementedException();
}
