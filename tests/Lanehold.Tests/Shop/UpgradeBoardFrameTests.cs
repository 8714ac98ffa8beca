/*
 * Checks that the shop's upgrade boards look alike and keep their contents inside the frame. Each
 * test opens a board through Shown, steps it for 0.6 seconds and then measures the child named
 * "board". One test compares the frame size and the positions of shared pieces across the four
 * boards; the other takes the unit and tower boards and collects the name of each sprite that
 * sticks out, leaving out the pieces OnRim recognises.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Shop;
using Lanehold.Game.Shop.Boards.Heroes;
using Lanehold.Game.Shop.Boards.Towers;
using Lanehold.Game.Shop.Boards.Units;
using Lanehold.Game.Shop.Boards.Weapons;
using Xunit;

namespace Lanehold.Tests.Shop;

public sealed class UpgradeBoardFrameTests : BoardTest
{
    public UpgradeBoardFrameTests() : base(standInHub: true, strictAnimations: true) { }

    private static readonly string[] Boards = { HeroShopTemplate.Path, WeaponShopTemplate.Path, UnitShopTemplate.Path, TowerShopTemplate.Path };

    private GameObject Shown(string path)
    {
        var root = Open(path);
        StepSeconds(0.6f);
        return root;
    }

    private static GameObject Panel(GameObject root) => root.Transform.Find("board")!.GameObject;

    /// <summary>
    /// Reads a direct offset within the panel, so boards placed at different world positions still
    /// compare equal. A missing child throws with its name rather than yielding a zero vector.
    /// </summary>
    private static Vector2 Local(GameObject panel, string name) =>
        panel.Transform.Find(name) is { } t ? new Vector2(t.LocalPosition.X, t.LocalPosition.Y) : throw new InvalidOperationException(name);

    [Fact]
    public void The_four_upgrade_boards_share_one_frame_ribbon_close_button_and_balance_strip()
    {
        var looks = Boards.Select(path =>
        {
            var panel = Panel(Shown(path));
            var wallet = panel.Transform.Parent!.GameObject.GetComponent<BoardWallet>();
            Assert.NotNull(wallet);
            return (panel.GetComponent<SpriteRenderer>()!.Size, Local(panel, "ribbon"), Local(panel, "title"), Local(panel, "btnClose"),
                Local(panel, "coinBalance"), Local(panel, "gemBalance"));
        }).ToList();
        // The first board in Boards is the reference, and tuple equality allows no tolerance.
        // ToList has already opened each board once, so this pass only compares stored values.
        Assert.All(looks, l => Assert.Equal(looks[0], l));
    }

    [Theory]
    [InlineData(UnitShopTemplate.Path)]
    [InlineData(TowerShopTemplate.Path)]
    public void What_the_unit_and_tower_boards_show_stays_inside_the_frame(string path)
    {
        var panel = Panel(Shown(path));
        // the title, the balances and the close button sit on the rim on purpose
        string[] rim = { "ribbon", "coinPlate", "coinIcon", "gemPlate", "gemIcon", "btnClose" };
        var half = ShopBoardPieces.BoardInside / 2f;
        var centre = panel.Transform.Position;
        var outside = new List<string>();
        foreach (var r in panel.GetComponentsInChildren<SpriteRenderer>())
        {
            if (r.GameObject == panel || OnRim(r.Transform, panel.Transform, rim)) continue;
            // Half the drawn width and height, with the scale of the parents included. A sprite 2
            // wide at scale 0.5 reaches 0.5 from its centre.
            var size = r.Size * new Vector2(r.Transform.LossyScale.X, r.Transform.LossyScale.Y) / 2f;
            var at = r.Transform.Position - centre;
            if (Math.Abs(at.X) + size.X > half.X + 0.01f || Math.Abs(at.Y) + size.Y > half.Y + 0.01f) outside.Add(r.GameObject.Name);
        }
        Assert.Empty(outside);
    }

    /// <summary>
    /// Walks up from the sprite and stops at the panel, so anything nested under a rim piece is
    /// exempt too.
    /// </summary>
    private static bool OnRim(Transform t, Transform panel, string[] rim)
    {
        for (var p = t; p != null && p != panel; p = p.Parent)
            if (rim.Contains(p.GameObject.Name)) return true;
        return false;
    }
}
