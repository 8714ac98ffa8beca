using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Game.Battle;

// The four steps of the first battle's guided tour: each tap on the hand does the control's action and
// moves the hand on to the next control.
public sealed partial class UIGamePlay
{
    public void OnclickAtktutorial()
    {
        Hero()?.OnclickAttack();
        MoveHand(btnGun);
    }

    public void OnclickGuntutorial()
    {
        Hero()?.OnclickGun();
        MoveHand(btnSkill1);
    }

    public void OnclickSkilltutorial()
    {
        Hero()?.OnclickSkill1();
        MoveHand(btnUnit1);
    }

    public void OnclickUnit1tutorial()
    {
        // The card's own tap handler is what starts its summon.
        btnUnit1?.gameObject.GetComponent<Button>()?.onClick?.Invoke();
        if (GameObject.Alive(tuto)) Destroy(tuto);
    }

    private void MoveHand(Transform? target)
    {
        if (!GameObject.Alive(tuto) || target == null) return;
        tuto!.transform.SetParent(target, false);
        tuto.transform.localPosition = Vector3.Zero;
    }

    private GameObject? HeroMark() => Hero()?.NotiRed;

    private Player? Hero() => GameObject.Alive(Player) ? Player!.GetComponent<Player>() : null;
}
