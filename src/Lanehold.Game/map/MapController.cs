using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Map;

/// <summary>
/// One map page: when first shown it builds a button for each of its unlocked stages, three rows of five;
/// the stages still locked show a padlock on their spot of the trail and have no button.
/// </summary>
public sealed class MapController : Component
{
    public int idMap;
    public int checkMap;
    public int max;


    public readonly List<StageController> stages = new();
    private bool _keysLive;

    /// <summary>How many stage buttons page <paramref name="page"/> builds for the furthest unlocked stage.</summary>
    public static int ButtonCount(int page, int keyStage)
    {
        int check = (keyStage + 1) / (SelectMapController.StagesPerPage * page + SelectMapController.StagesPerPage);
        return check > 0 ? SelectMapController.StagesPerPage : (keyStage + 1) % SelectMapController.StagesPerPage;
    }

    public override void Start()
    {
        checkMap = (GameManager.key_stage + 1) / (SelectMapController.StagesPerPage * idMap + SelectMapController.StagesPerPage);
        max = ButtonCount(idMap, GameManager.key_stage);
        var template = Resources.Load(SelectMapController.StageTemplate);
        for (int i = 0; i < max; i++)
        {
            var go = template.Instantiate(Vector3.Zero);
            go.transform.SetParent(transform, false);
            go.transform.localScale = Vector3.One;
            go.transform.localPosition = MapPageLayout.Spot(i);
            var stage = go.GetComponent<StageController>()!;
            stage.idStage = i + SelectMapController.StagesPerPage * idMap;
            stage.key = MapKeys.Stage[i];
            stage.SetKeyLive(_keysLive);
            stages.Add(stage);
        }
        for (int i = max; i < SelectMapController.StagesPerPage; i++)
        {
            var lockGo = gameObject.CreateChild("locked" + i, MapPageLayout.Spot(i));
            var r = lockGo.AddComponent<SpriteRenderer>();
            r.sprite = MapSprites.LockSprite;
            r.size = new Vector2(1.05f, 1.05f);
            r.sortingOrder = 10;
        }
    }

    public void SetKeysLive(bool live)
    {
        _keysLive = live;
        foreach (var s in stages) s.SetKeyLive(live);
    }
}
