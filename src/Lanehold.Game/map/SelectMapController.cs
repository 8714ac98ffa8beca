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
    public int ShownPage;
    public int LastUnlockedPage;
    public int StarTotal;
    public GameObject? NextPageArrow;
    public GameObject? BackPageArrow;
    public List<GameObject> Pages = new();
    public GameObject? TutorialHand;
    public TextMesh? StarTotalText;
    public AudioSource? MusicSource;
    public Transform? FirstUnitBox;
    public Transform? StartButton;
    public GameObject? SquadBoard;

    public const int PageCount = Progress.StageCount / StagesPerPage;
    public const int StagesPerPage = MapPageLayout.StagesPerPage;
    public const string StageTemplate = "SelectMap/Stage", BoardTemplate = "SelectMap/SelectUnit";
    public static readonly Vector3 Shown = Vector3.Zero, Hidden = new(15f, 0f, 0f);
    /// <summary>Over the first stage button of page 0.</summary>
    public static readonly Vector3 TutorialSpot = new(-3.4f, 1.85f, 0f);

    /// <summary>
    /// The page of the furthest unlocked stage. Once the last stage is won that stage is one past the
    /// campaign; the map then stays on the last page, which holds all of its stages.
    /// </summary>
    public static int PageOf(int stage) => Math.Clamp(stage / StagesPerPage, 0, PageCount - 1);

    public override void Awake()
    {
        if (MusicSource == null) return;
        if (Preferences.SoundOn == 1)
        {
            MusicSource.Mute = false;
            MusicSource.Play();
        }
        else MusicSource.Mute = true;
    }

    public override void Start()
    {
        Time.TimeScale = 1f;
        ShownPage = LastUnlockedPage = PageOf(Progress.HighestUnlockedStage);
        for (int p = 0; p < Pages.Count; p++)
        {
            Pages[p].SetActive(p <= ShownPage);
            Pages[p].Transform.Position = p == ShownPage ? Shown : Hidden;
        }
        StarTotal = 0;
        foreach (var s in Progress.StageStars) StarTotal += s;
        if (StarTotalText != null) StarTotalText.Text = StarTotal.ToString();
        if (TourProgress.Is(TourStep.FirstBattle) && Pages.Count > 0)
        {
            // however the player came here (the hand, the battle key, back from a lost battle), the tour
            // goes on from the map's first step
            Progress.TutorialSubStep = TourSubSteps.OnMap;
            PlaceTutorial();
        }
        else if (TourProgress.Is(TourStep.SniperLent))
        {
            TourProgress.Step = TourStep.Done;
            Roster.SquadUnitKinds[3] = -1;
        }
        UpdateArrows();
        UpdatePageKeys();
    }

    private void PlaceTutorial()
    {
        TutorialHand = Resources.Load(TourHooks.HandPath).Instantiate(Vector3.Zero);
        TourHooks.Bind(TutorialHand, TourBoard.SelectMap, GameObject);
        TutorialHand.Transform.SetParent(Pages[0].Transform, false);
        TutorialHand.Transform.LocalPosition = TutorialSpot;
    }

    public void UpdateArrows()
    {
        bool back, next;
        if (ShownPage == 0)
        {
            back = false;
            next = Progress.HighestUnlockedStage > StagesPerPage - 1;
        }
        else
        {
            back = true;
            next = ShownPage != PageCount && ShownPage < LastUnlockedPage;
        }
        BackPageArrow?.SetActive(back);
        NextPageArrow?.SetActive(next);
    }

    /// <summary>Only the page in view answers the stage keys, and none while the tour's hand leads.</summary>
    private void UpdatePageKeys()
    {
        for (int p = 0; p < Pages.Count; p++)
            Pages[p].GetComponent<MapPage>()?.SetKeysLive(p == ShownPage && !GameObject.Alive(TutorialHand));
    }

    public void OnBackPageClicked()
    {
        if (ShownPage <= 0) return;
        ShownPage -= 1;
        PlacePages();
    }

    public void OnNextPageClicked()
    {
        if (ShownPage >= LastUnlockedPage) return;
        ShownPage += 1;
        PlacePages();
    }

    private void PlacePages()
    {
        for (int p = 0; p <= LastUnlockedPage && p < Pages.Count; p++)
            Pages[p].Transform.Position = p == ShownPage ? Shown : Hidden;
        UpdateArrows();
        UpdatePageKeys();
    }

    public void OnBackToShopClicked() => SceneFlow.Go("Shop");

    // ----- the guided tour, called by its hand

    public void OpenStageForTutorial(int stage)
    {
        AudioController.Instance?.SoundButtonClick();
        BattleState.SelectedStage = stage;
        // a squad board the player opened by a click is the one the hand leads through, not a second one
        SquadBoard = OpenSquadBoard()?.GameObject ?? Resources.Load(BoardTemplate).Instantiate(Vector3.Zero);
        var board = SquadBoard.GetComponent<SquadBoardController>();
        if (board == null) return;
        FirstUnitBox = board.UnitBoxes.Length > 0 ? board.UnitBoxes[0].Transform : null;
        StartButton = board.StartButton?.Transform;
        if (!GameObject.Alive(TutorialHand)) return;
        board.Guide(TutorialHand!);
        MoveHand(FirstUnitBox);
    }

    private SquadBoardController? OpenSquadBoard()
    {
        foreach (var b in GameObject.World.FindComponents<SquadBoardController>())
            if (b.IsAlive() && !BoardKit.IsClosing(b.GameObject)) return b;
        return null;
    }

    public void PickUnitForTutorial()
    {
        SquadBoard?.GetComponent<SquadBoardController>()?.TogglePick(0);
        MoveHand(StartButton);
    }

    public void StartBattleForTutorial()
    {
        AudioController.Instance?.SoundButtonClick();
        SceneFlow.Go("GamePlay");
    }

    private void MoveHand(Transform? target)
    {
        if (target == null || !GameObject.Alive(TutorialHand)) return;
        Tweens.Move(TutorialHand!.Transform, target.Position, 0.5f).SetEase(Ease.Linear);
    }
}
