using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>
/// The scene "ShopBoards": the hero and weapon boards on their own, for looking at them and trying them out
/// without the hub. Closing one opens the other.
/// </summary>
public sealed class BoardPreviewScene : IRegistrar
{
    public const string Name = "ShopBoards";
    public RegistrarStage Stage => RegistrarStage.Scenes;

    public void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        Time.timeScale = 1f;
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.AddComponent<Camera>().backgroundColor = Color.Hex(0x2a3a5a);
        if (AudioController.Instance == null || !AudioController.Instance.IsAlive()) AudioController.Create();
        new GameObject("BoardPreview").AddComponent<BoardPreview>();
    }
}

/// <summary>Keeps one of the two boards open, taking turns.</summary>
public sealed class BoardPreview : Component
{
    private GameObject? _open;
    private int _next;

    public override void Update()
    {
        if (GameObject.Alive(_open)) return;
        string path = "Shop/" + _next;
        _next = 1 - _next;
        if (Resources.Has(path)) _open = Instantiate(path, Vector3.Zero);
    }
}
