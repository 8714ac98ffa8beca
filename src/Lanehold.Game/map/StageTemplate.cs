/*
 * Builds the map's stage button as a tree of objects and registers that builder under the name the
 * map loads it by. Build attaches a StageButton, hands it each part that it changes later, and
 * leaves everything that depends on the stage blank, dim or hidden. StageButton.Start then writes
 * the number and picks the markers and stars, while SetKeyLive fills the keycap.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The stage button "SelectMap/Stage": a stone on the trail with its number, marker, stars and key.</summary>
public sealed class StageTemplate
{
    public const float NodeSize = 1.3f;

    public void Register() => Resources.Register(SelectMapController.StageTemplate, Build);

    private static GameObject Build()
    {
        var go = new GameObject("Stage") { Layer = Layers.UI };
        var face = go.AddComponent<SpriteRenderer>();
        face.Sprite = MapSprites.NodeSprite;
        face.Size = new Vector2(NodeSize, NodeSize);
        face.SortingOrder = 12;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(NodeSize, NodeSize);
        var stage = go.AddComponent<StageButton>();
        var button = go.AddComponent<Button>();
        button.OnClick = stage.OnStageClicked;

        // Order 11 lies below the stone's 12, so of this 1.75 ring only the rim around the 1.3
        // stone shows. It stays hidden until Start finds that the stage equals
        // Progress.HighestUnlockedStage.
        var current = Sprite(go, "current", "map_current", Vector2.Zero, new Vector2(1.75f, 1.75f), 11);
        current.SetActive(false);
        stage.NextStageRing = current;

        var number = go.CreateChild("number", new Vector3(0f, 0.04f, 0f)).AddComponent<TextMesh>();
        number.FontSize = 0.5f;
        number.Color = Color.Hex(0xfff6dc);
        number.OutlineColor = Color.Hex(0x3a210c);
        number.OutlineWidth = 0.1f;
        number.SortingOrder = 16;
        stage.StageNumberText = number;

        // Both markers start hidden and Start shows at most one: stage index 4 gets the treasure,
        // index 14 the boss, as IsTreasure excludes boss stages.
        stage.BossMark = Sprite(go, "Boss", "map_boss_marker", new Vector2(0.42f, 0.5f), new Vector2(0.62f, 0.62f), 17);
        stage.BossMark.SetActive(false);
        stage.TreasureMark = Sprite(go, "Khobau", "map_treasure_marker", new Vector2(0.44f, 0.46f), new Vector2(0.58f, 0.5f), 17);
        stage.TreasureMark.SetActive(false);

        stage.Stars = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            // The middle star hangs 0.06 lower, giving the row a slight arc; x runs -0.36, 0,
            // 0.36.
            float y = i == 1 ? -0.66f : -0.6f;
            stage.Stars[i] = Sprite(go, "star" + i, MapSprites.StarOff, new Vector2((i - 1) * 0.36f, y), new Vector2(0.38f, 0.38f), 18)
                .GetComponent<SpriteRenderer>()!;
        }

        var keycap = Sprite(go, "key", "map_keycap", new Vector2(-0.5f, 0.5f), new Vector2(0.38f, 0.38f), 18);
        // The label hangs under the keycap because SetKeyLive toggles only KeyCap; its text is
        // also set there.
        var key = keycap.CreateChild("label", new Vector3(0f, 0.01f, 0f)).AddComponent<TextMesh>();
        key.FontSize = 0.22f;
        key.Color = Color.Hex(0x2a1a0e);
        key.OutlineWidth = 0f;
        key.SortingOrder = 19;
        stage.KeyText = key;
        stage.KeyCap = keycap;
        KeyboardLabel.On(go, keycap.GetComponent<SpriteRenderer>()!, key);
        return go;
    }

    private static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var g = parent.CreateChild(name, new Vector3(at, 0f));
        var r = g.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = size;
        r.SortingOrder = order;
        return g;
    }
}
