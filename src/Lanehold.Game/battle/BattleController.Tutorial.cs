using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Hero;

namespace Lanehold.Game.Battle;

// The four steps of the first battle's guided tour: each tap on the hand does the control's action and
// moves the hand on to the next control.
public sealed partial class BattleController
{
    public void OnclickAttackTutorial()
    {
        Hero()?.OnclickAttack();
        MoveHand(GunButton);
    }

    public void OnclickGunTutorial()
    {
        Hero()?.OnclickGun();
        MoveHand(Skill1Button);
    }

    public void OnclickSkillTutorial()
    {
        Hero()?.OnclickSkill1();
        MoveHand(Unit1Button);
    }

    public void OnclickUnitTutorial()
    {
        // The card's own tap handler is what starts its summon.
        Unit1Button?.GameObject.GetComponent<Button>()?.OnClick?.Invoke();
        if (GameObject.Alive(TutorialHand)) Destroy(TutorialHand);
    }

    private void MoveHand(Transform? target)
    {
        if (!GameObject.Alive(TutorialHand) || target == null) return;
        TutorialHand!.Transform.SetParent(target, false);
        TutorialHand.Transform.LocalPosition = Vector3.Zero;
    }

    private GameObject? HeroMark() => Hero()?.LowHealthMark;

    private Player? Hero() => GameObject.Alive(Player) ? Player!.GetComponent<Player>() : null;
}
