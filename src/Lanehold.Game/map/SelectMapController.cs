using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>
/// The map scene: the pages of fifteen stages up to the furthest unlocked one, the page arrows, the stars
/// earned, the way back to the shop, and the map's lessons of the guided tour.
/// </summary>
public sealed class SelectMapController : Component
{
    public int idMap;
    public int crridMap;
    public int countStars;
    public GameObject? NextMap;
    public GameObject? BackMap;
    public List<GameObject> Map = new();
    public GameObject? tuto;
    public TextMesh? textMeshStars;
    public AudioSource? AudioSelectMap;
    public Transform? posUnit1;
    public Transform? posStart;
    public GameObject? selectunit;

    public const int PageCount = GameManager.StageCount / StagesPerPage;
    public const int StagesPerPage = MapPageLayout.StagesPerPage;
    public const string StageTemplate = "SelectMap/Stage", BoardTemplate = "SelectMap/SelectUnit";
    public static readonly Vector3 Shown = Vector3.Zero, Hidden = new(15f, 0f, 0f);
    /// <summary>Over the first stage button of page 0.</summary>
    public static readonly Vector3 TutorialSpot = new(-3.4f, 1.85f, 0f);

    /// <summary>
    /// The page of the furthest unlocked stage. Once the last stage is won that stage is one past the
    /// campaign; the map then stays on the last page, which holds all of its stages.
    /// </summary>
    public static int PageOf(int keyStage) => Math.Clamp(keyStage / StagesPerPage, 0, PageCount - 1);

    public override void Awake()
    {
        if (AudioSelectMap == null) return;
        if (GameManager.key_sound == 1)
        {
            AudioSelectMap.mute = false;
            AudioSelectMap.Play();
        }
        else AudioSelectMap.mute = true;
    }

    public override void Start()
    {
        Time.timeScale = 1f;
        idMap = crridMap = PageOf(GameManager.key_stage);
        for (int p = 0; p < Map.Count; p++)
        {
            Map[p].SetActive(p <= idMap);
            Map[p].transform.position = p == idMap ? Shown : Hidden;
        }
        countStars = 0;
        foreach (var s in GameManager.star) countStars += s;
        if (textMeshStars != null) textMeshStars.text = countStars.ToString();
        if (TourProgress.Is(TourStep.FirstBattle) && Map.Count > 0) PlaceTutorial();
        else if (TourProgress.Is(TourStep.SniperLent))
        {
            TourProgress.Step = TourStep.Done;
            GameManager.unitListBattle[3] = -1;
        }
        UpdateArrows();
        UpdatePageKeys();
    }

    private void PlaceTutorial()
    {
        tuto = Resources.Load(TourHooks.HandPath).Instantiate(Vector3.Zero);
        TourHooks.Bind(tuto, TourBoard.SelectMap, gameObject);
        tuto.transform.SetParent(Map[0].transform, false);
        tuto.transform.localPosition = TutorialSpot;
    }

    public void UpdateArrows()
    {
        bool back, next;
        if (idMap == 0)
        {
            back = false;
            next = GameManager.key_stage > StagesPerPage - 1;
        }
        else
        {
            back = true;
            next = idMap != PageCount && idMap < crridMap;
        }
        BackMap?.SetActive(back);
        NextMap?.SetActive(next);
    }

    /// <summary>Only the page in view answers the stage keys, and none while the tour's hand leads.</summary>
    private void UpdatePageKeys()
    {
        for (int p = 0; p < Map.Count; p++)
            Map[p].GetComponent<MapController>()?.SetKeysLive(p == idMap && !GameObject.Alive(tuto));
    }

    public void OnclickbackMap()
    {
        if (idMap <= 0) return;
        idMap -= 1;
        PlacePages();
    }

    public void OnclickNextMap()
    {
        if (idMap >= crridMap) return;
        idMap += 1;
        PlacePages();
    }

    private void PlacePages()
    {
        for (int p = 0; p <= crridMap && p < Map.Count; p++)
            Map[p].transform.position = p == idMap ? Shown : Hidden;
        UpdateArrows();
        UpdatePageKeys();
    }

    public void OnclickbackScene() => SceneFlow.Go("Shop");

    // ----- the guided tour, called by its hand

    public void OnclickStageTutorial(int idstage)
    {
        AudioController.Instance?.SoundbuttonAll();
        GameManager.stage = idstage;
        selectunit = Resources.Load(BoardTemplate).Instantiate(Vector3.Zero);
        var board = selectunit.GetComponent<SelectUnitController>();
        if (board == null) return;
        posUnit1 = board.boxUnit.Length > 0 ? board.boxUnit[0].transform : null;
        posStart = board.btnstart?.transform;
        if (!GameObject.Alive(tuto)) return;
        board.Guide(tuto!);
        MoveHand(posUnit1);
    }

    public void OnclickUnit()
    {
        selectunit?.GetComponent<SelectUnitController>()?.CheckSelectUnit(0);
        MoveHand(posStart);
    }

    public void OnclickStartTutorial()
    {
        AudioController.Instance?.SoundbuttonAll();
        SceneFlow.Go("GamePlay");
    }

    private void MoveHand(Transform? target)
    {
        if (target == null || !GameObject.Alive(tuto)) return;
        Tweens.Move(tuto!.transform, target.position, 0.5f).SetEase(Ease.Linear);
    }
}
