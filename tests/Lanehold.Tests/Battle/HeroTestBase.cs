using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.Art;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Tests.Battle;

/// <summary>
/// Stand-in rigs with the animation and event names the hero relies on, registered only where the art has
/// none yet, and a small floating-number template; a fresh world and game state for each test.
/// </summary>
public abstract class HeroTestBase : IDisposable
{
    protected readonly World World;
    private readonly bool _strict = SkeletonAnimation.Strict;

    protected HeroTestBase()
    {
        World = GameSetup.NewWorld(7);
        SkeletonAnimation.Strict = true;
        GameManager.ResetToDefaults();
    }

    public void Dispose()
    {
        SkeletonAnimation.Strict = _strict;
        GameManager.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    /// <summary>A hero of the given kind and weapons (all owned at level 1 unless set before), started.</summary>
    protected Player NewHero(int hero = 0, int sword = 0, int gun = 0, Action<Player>? beforeStart = null)
    {
        GameManager.idPlayer = hero;
        GameManager.idSword = sword;
        GameManager.idGun = gun;
        if (GameManager.levelCharacter[hero] == 0) GameManager.levelCharacter[hero] = 1;
        if (GameManager.levelWeapon[sword] == 0) GameManager.levelWeapon[sword] = 1;
        if (GameManager.levelWeapon[gun + 6] == 0) GameManager.levelWeapon[gun + 6] = 1;
        var p = HeroFactory.Create(null);
        p.transform.position = new Vector3(0f, -1.8f, 0f);
        beforeStart?.Invoke(p);
        World.Step();
        return p;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>Steps until the condition holds (failing after a few seconds of game time).</summary>
    protected void StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            World.Step();
        }
        Assert.Fail("condition not reached");
    }

    protected IEnumerable<GameObject> Live(string name) => World.Objects.Where(o => o.IsAlive() && o.name == name);

    protected static GameObject Plain(string tag, Vector3 at, string? layer = null, Vector2? box = null)
    {
        var go = new GameObject(tag) { tag = tag };
        if (layer != null) go.layer = GameLayers.Of(layer);
        go.transform.position = at;
        if (box != null)
        {
            var c = go.AddComponent<BoxCollider2D>();
            c.size = box.Value;
            c.offset = new Vector2(0f, box.Value.Y / 2f);
        }
        return go;
    }
}
