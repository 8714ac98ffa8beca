using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Game.Map;

/// <summary>The stage button "SelectMap/Stage": a stone on the trail with its number, marker, stars and key.</summary>
public sealed class StageTemplate
{
    public const float NodeSize = 1.3f;

    public void Register() => Resources.Register(SelectMapController.StageTemplate, Build);

    private static GameObject Build()
    {
        var go = new GameObject("Stage") { layer = Layers.UI };
        var face = go.AddComponent<SpriteRenderer>();
        face.sprite = MapSprites.NodeSprite;
        face.size = new Vector2(NodeSize, NodeSize);
        face.sortingOrder = 12;
        go.AddComponent<BoxCollider2D>().size = new Vector2(NodeSize, NodeSize);
        var stage = go.AddComponent<StageController>();
        var button = go.AddComponent<Button>();
        button.onClick = stage.OnclickStage;

        var current = Sprite(go, "current", "map_current", Vector2.Zero, new Vector2(1.75f, 1.75f), 11);
        current.SetActive(false);
        stage.current = current;

        var number = go.CreateChild("number", new Vector3(0f, 0.04f, 0f)).AddComponent<TextMesh>();
        number.fontSize = 0.5f;
        number.color = Color.Hex(0xfff6dc);
        number.outlineColor = Color.Hex(0x3a210c);
        number.outlineWidth = 0.1f;
        number.sortingOrder = 16;
        stage.textMeshStage = number;

        stage.Boss = Sprite(go, "Boss", "map_boss_marker", new Vector2(0.42f, 0.5f), new Vector2(0.62f, 0.62f), 17);
        stage.Boss.SetActive(false);
        stage.Khobau = Sprite(go, "Khobau", "map_treasure_marker", new Vector2(0.44f, 0.46f), new Vector2(0.58f, 0.5f), 17);
        stage.Khobau.SetActive(false);

        stage.stars = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            float y = i == 1 ? -0.66f : -0.6f;
            stage.stars[i] = Sprite(go, "star" + i, MapSprites.StarOff, new Vector2((i - 1) * 0.36f, y), new Vector2(0.38f, 0.38f), 18)
                .GetComponent<SpriteRenderer>()!;
        }

        var keycap = Sprite(go, "key", "map_keycap", new Vector2(-0.5f, 0.5f), new Vector2(0.38f, 0.38f), 18);
        var key = keycap.CreateChild("label", new Vector3(0f, 0.01f, 0f)).AddComponent<TextMesh>();
        key.fontSize = 0.22f;
        key.color = Color.Hex(0x2a1a0e);
        key.outlineWidth = 0f;
        key.sortingOrder = 19;
        stage.textKey = key;
        stage.keyCap = keycap;
        return go;
    }

    private static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var g = parent.CreateChild(name, new Vector3(at, 0f));
        var r = g.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.size = size;
        r.sortingOrder = order;
        return g;
    }
}
