using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Map;

/// <summary>
/// One map page: when first shown it builds a button for each of its unlocked stages, three rows of five;
/// the stages still locked show a padlock on their spot of the trail and have no button.
/// </summary>
public sealed class MapPage : Component
{
    public int Page;
    public int FullPages;
    public int StageButtonCount;


    public readonly List<StageButton> StageButtons = new();
    private bool _keysLive;

    /// <summary>How many stage buttons page <paramref name="page"/> builds for the furthest unlocked stage.</summary>
    public static int ButtonCount(int page, int highestUnlockedStage)
    {
        int check = (highestUnlockedStage + 1) / (SelectMapController.StagesPerPage * page + SelectMapController.StagesPerPage);
        return check > 0 ? SelectMapController.StagesPerPage : (highestUnlockedStage + 1) % SelectMapController.StagesPerPage;
    }

    public override void Start()
    {
        FullPages = (Progress.HighestUnlockedStage + 1) / (SelectMapController.StagesPerPage * Page + SelectMapController.StagesPerPage);
        StageButtonCount = ButtonCount(Page, Progress.HighestUnlockedStage);
        var template = Resources.Load(SelectMapController.StageTemplate);
        for (int i = 0; i < StageButtonCount; i++)
        {
            var go = template.Instantiate(Vector3.Zero);
            go.Transform.SetParent(Transform, false);
            go.Transform.LocalScale = Vector3.One;
            go.Transform.LocalPosition = MapPageLayout.Spot(i);
            var stage = go.GetComponent<StageButton>()!;
            stage.Stage = i + SelectMapController.StagesPerPage * Page;
            stage.Hotkey = MapKeys.Stage[i];
            stage.SetKeyLive(_keysLive);
            StageButtons.Add(stage);
        }
        for (int i = StageButtonCount; i < SelectMapController.StagesPerPage; i++)
        {
            var lockGo = GameObject.CreateChild("locked" + i, MapPageLayout.Spot(i));
            var r = lockGo.AddComponent<SpriteRenderer>();
            r.Sprite = MapSprites.LockSprite;
            r.Size = new Vector2(1.05f, 1.05f);
            r.SortingOrder = 10;
        }
    }

    public void SetKeysLive(bool live)
    {
        _keysLive = live;
        foreach (var s in StageButtons) s.SetKeyLive(live);
    }
}
