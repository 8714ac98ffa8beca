using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>Sword or gun button: a touch on it (or its key) is one swing or one shot.</summary>
public sealed class BtnAttackController : Component
{
    public GameObject? Player;
    /// <summary>0 sword, 1 gun.</summary>
    public int TypeOFBtn;

    public override void OnEnable() => Input.TouchDown += BtnAttack;
    public override void OnDisable() => Input.TouchDown -= BtnAttack;

    public void BtnAttack(GameObject? touched)
    {
        if (touched != GameObject) return;
        var hero = GameObject.Alive(Player) ? Player!.GetComponent<Player>() : null;
        if (hero == null) return;
        switch (TypeOFBtn)
        {
            case 0: hero.OnclickAttack(); break;
            case 1: hero.OnclickGun(); break;
        }
    }
}
