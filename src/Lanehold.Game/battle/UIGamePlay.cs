using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the battle-scene developer fills this in.
public sealed class UIGamePlay : Component
{
    public GameObject? Player;
    public GameObject? _systemJoytick;
    public GameObject? Pause;
    public Transform? point;
    public Transform? posInstanceBG;
    public Transform? btnAtk, btnGun, btnSkill1, btnUnit1;
    public GameObject? MyHouse;
    public GameObject? _Notired;
    public bool checkWin, checkLose;
    public int currentStage;
    public int numberBG;
    public int Stars;
    public void WinStage() => throw new NotImplementedException();
    public void LoseStage() => throw new NotImplementedException();
    public void OnclickPause() => throw new NotImplementedException();
    public void checktextSpecialItem() { }
}
