using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The squad board's enemy cards "SelectMap/0" … "SelectMap/17", one per enemy kind (bosses on a red card).</summary>
public sealed class EnemyPreviewTemplates
{
    public const int Order = SquadBoardTemplate.Order + 5;
    public static readonly Vector2 CardSize = new(1.4f, 2.05f);

    public void Register()
    {
        for (int k = 0; k < EnemyTemplates.KindCount; k++)
        {
            int kind = k;
            Resources.Register(SquadBoardController.EnemyTemplate(kind), () => Build(kind));
        }
    }

    private static GameObject Build(int kind)
    {
        bool boss = Enemy.IsBoss(kind);
        var go = new GameObject("EnemyIcon" + kind);
        var card = BoardKit.Sprite(go, "card", boss ? "squad_boss_card" : "squad_enemy_card", Vector2.Zero, CardSize, Order);
        var preview = go.AddComponent<EnemyPreview>();
        preview.Card = card.Transform;
        var rigObj = card.CreateChild("rig");
        var rig = rigObj.AddComponent<SkeletonAnimation>();
        rig.SkeletonData = SkeletonLibrary.Load(EnemyTemplates.PathOf(kind));
        rig.StartAnimation = Enemy.Stand;
        rig.StartLoop = true;
        rig.FlipX = true;
        rig.SortingLayerName = BoardKit.Layer;
        rig.SortingOrder = Order + 1;
        preview.Rig = rig;
        if (boss)
            BoardKit.Text(card, "boss", MapTexts.Boss, new Vector2(0, -CardSize.Y / 2f + 0.2f), 0.26f, Color.Hex(0xffe14a), Order + 3);
        return go;
    }
}
