using System.Globalization;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Shop.Boards.Missions;

/// <summary>
/// One row of the mission board: name, progress bar, counter over goal, reward, and the claim button while
/// the mission is ready (or the claimed mark once taken). It refreshes itself each time it is shown.
/// </summary>
public sealed class BonusMission : Component
{
    public int maxClip;
    public int typeOfMission;
    /// <summary>Reward currency: 0 coins, any other value gems.</summary>
    public int typeCoinAndGem;
    public SpriteRenderer? clip;
    public TextMesh? texhMeshprogressMission;
    public TextMesh? texhMeshMax;
    public TextMesh? texhMeshCoin;
    public TextMesh? texhMeshnameMission;
    public SpriteRenderer? spritecoinAndgem;
    public GameObject? buttonReceive;
    public GameObject? received;
    public int CoinReceive;
    /// <summary>The row's plate, lit up while the mission waits to be claimed.</summary>
    public SpriteRenderer? background;

    public override void OnEnable() => SetTextAndSprite();

    public void SetTextAndSprite()
    {
        int m = typeOfMission;
        if ((uint)m >= (uint)GameManager.progressMision.Length) return;
        int c = GameManager.progressMision[m];
        if (GameManager.receiveMision[m] != 0)
        {
            buttonReceive?.SetActive(false);
            received?.SetActive(true);
            SetBar(1f);
            if (background != null) background.sprite = "mission_row";
        }
        else
        {
            bool ready = c >= maxClip;
            if (background != null) background.sprite = ready ? "mission_row_ready" : "mission_row";
            SetBar(ready || maxClip <= 0 ? 1f : (float)c / maxClip);
            buttonReceive?.SetActive(ready);
            received?.SetActive(false);
            if (texhMeshCoin != null) texhMeshCoin.text = "+" + CoinReceive.ToString(CultureInfo.InvariantCulture);
        }
        if (texhMeshnameMission != null) texhMeshnameMission.text = Missions.Name(m);
        if (texhMeshprogressMission != null) texhMeshprogressMission.text = c.ToString(CultureInfo.InvariantCulture);
        if (texhMeshMax != null) texhMeshMax.text = "/" + maxClip.ToString(CultureInfo.InvariantCulture);
        if (spritecoinAndgem != null) spritecoinAndgem.sprite = typeCoinAndGem != 0 ? "diamon" : "coin";
    }

    private void SetBar(float f)
    {
        if (clip != null) clip.clipRect = new Rect(f - 1f, 0f, 1f, 1f);
    }

    public void OnclickReceive()
    {
        AudioController.Instance?.SoundbuttonAll();
        int m = typeOfMission;
        // the button shows only for a ready mission; a stray press on a spent one pays nothing
        if ((uint)m >= (uint)GameManager.receiveMision.Length || GameManager.receiveMision[m] != 0 || GameManager.progressMision[m] < maxClip) return;
        GameManager.receiveMision[m] += 1;
        if (typeCoinAndGem != 0) GameManager.totalGem += CoinReceive;
        else GameManager.totalCoin += CoinReceive;
        SetTextAndSprite();
    }
}
