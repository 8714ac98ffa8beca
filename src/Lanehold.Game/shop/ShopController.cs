using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// The hub of the "Shop" scene: currencies, the chosen hero, the boards it opens, the way to the map.
/// The boards call into it (shortage flashes, the hero figure, the tour's pointer, the sound switch).
/// </summary>
public sealed class ShopController : Component
{
    public TextMesh? textMeshcoin;
    public TextMesh? textMeshGem;
    public SpriteRenderer? spriteIcon;
    public GameObject? playerchild;
    public GameObject? pointRed;
    public GameObject? _Gift;
    public Transform? btnAttack;
    public Transform? btnChar;
    public Transform? btnWeapon;
    public Transform? btnUnit;
    public AudioSource? AudioShop;
    public List<AudioClip> audioMenu = new();

    public void OnclickbtnUpgrade(GameObject uiitem) { }
    public void ShowUI(int id) { }
    public void OnclickSetting() { }
    public void OnclickMission() { }
    public void OnclickGift() { }
    public void OnclickGiftCode() { }
    public void OnClickRank() { }
    public void OnclickAttack() { }
    public void OpenRate() { }
    public void LoadCharacterShop() { }
    public void ChangeColortextCoin() { }
    public void ChangeColortextGem() { }
    public void TutorialWeapon() { }
    public void TutorialUnit() { }
    public void TutorialAttack() { }
    public void CheckSound(int keySoud) { }
}
