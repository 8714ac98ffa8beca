using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game;

namespace Lanehold.Tests.Shop;

/// <summary>A fresh game with the sound controller, and a board opened as the hub opens it.</summary>
public abstract class ShopBoardFixture
{
    protected readonly World World;

    protected ShopBoardFixture()
    {
        GameManager.ResetToDefaults();
        World = GameSetup.NewWorld();
        AudioController.Create();
    }

    protected T Open<T>(string path) where T : Component
    {
        var board = Resources.Load(path).Instantiate(Vector3.Zero).GetComponent<T>()!;
        World.Step();
        return board;
    }

    protected void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Ceiling(seconds * 60f); i++) World.Step();
    }

    protected int Sounds(string clip) => World.Objects.Count(o => o.IsAlive() && o.name == "Audio: " + clip);

    protected List<InfoSuccess> Popups() => World.FindComponents<InfoSuccess>().Where(p => p.IsAlive()).ToList();

    protected static float BarFraction(SpriteRenderer bar) => bar.clipRect.xMax;
}
