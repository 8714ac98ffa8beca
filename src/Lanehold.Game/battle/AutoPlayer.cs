using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// The bot that plays a battle (and the attract mode). It plays only as a player would: by pushing the
/// joystick and pressing the HUD's buttons. It closes on the nearest enemy and stays on its line, swings
/// the sword up close, shoots flyers, bombs and far targets, uses skills on crowds, items when the fight
/// calls for them, summons units when cards are ready, falls back when hurt, and marches on the enemy
/// base once the lane is clear in stages that are won there (in boss stages, once the boss has come).
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>How the bot fights; distances are along the lane from the hero's feet.</summary>
    public static class Tuning
    {
        public const float SwordReach = 2.2f, SwordTooClose = 0.9f;
        public const float GunReach = 4.4f, GunStand = 3.0f, GunTooClose = 1.6f;
        public const float Level = 0.15f;
        public const float CrowdRange = 4.5f; public const int CrowdForSkill = 3;
        public const float RushRange = 8f; public const int RushForPower = 5;
        public const float SpecialRange = 10f; public const int SpecialCrowd = 7; public const float BossRange = 8f;
        public const float DrinkBelow = 0.35f, RetreatBelow = 0.25f;
        /// <summary>Hurt with no potion left: shoot from afar and give ground, backing toward the base.</summary>
        public const float HurtKeepAway = 3.2f;
        /// <summary>In base stages, enemies farther than this do not hold up the march.</summary>
        public const float MarchPast = 6f;
        /// <summary>Flyers beyond this are screened by the enemy base from the hero's aim.</summary>
        public const float BaseShadowX = 25.5f;
        public const float BaseFocus = 8f;
        public const float HomeX = -3f, BaseAttackX = 26.3f, LaneY = -1.8f;
        /// <summary>In boss stages, until the boss has come, the bot holds the lane short of the enemy base and lets the waves come to it.</summary>
        public const float HoldX = 18f;
        /// <summary>Veiled ghosts cannot be hurt until they come this near the player's side; wait for them here.</summary>
        public const float GhostWaitX = 0.3f;
        public const int PressEvery = 5, CardEvery = 30, ItemEvery = 90;
    }

    private Player? _hero;
    private BattleHud? _hud;
    private long _frame;
    private long _lastItem = -Tuning.ItemEvery;
    private readonly List<Enemy> _enemies = new();
    /// <summary>The enemy base this frame, while it stands.</summary>
    private GameObject? _house;
    /// <summary>A boss stage whose boss has not come yet: the bot waits for it rather than breaking the base early.</summary>
    private bool _awaitBoss;
    private bool _bossCame;

    public void Bind(Player hero, BattleHud hud)
    {
        _hero = hero;
        _hud = hud;
    }

    public override void Update()
    {
        _frame++;
        var hero = _hero;
        if (hero == null || _hud == null || !hero.IsAlive()) return;
        if (BotControls.Script is { } script)
        {
            // a replay: the bot decides nothing and does again what it did when recorded
            script(_hud);
            return;
        }
        if (hero.IsDead || BattleState.HasWon || BattleState.HasLost) { Stick(null); return; }
        // the weapon-trial offer stops the battle: decline it and play on
        if (Shown(_hud.TrialPanel)) { Tap(_hud.TrialNo); return; }
        if (Time.TimeScale == 0f) return;

        var me = hero.Transform.Position2;
        Gather();
        UseItems(hero, me);
        bool hurt = hero.Health < hero.MaxHealth * Tuning.RetreatBelow && Wallet.ItemCounts[1] <= 0;
        var kind = StageKinds.Of(BattleState.Stage);
        if (!_bossCame && _enemies.Exists(e => e.TypeOfEnemy >= 12)) _bossCame = true;
        _awaitBoss = kind == StageKind.Boss && !_bossCame;
        bool baseStage = kind != StageKind.Normal && !_awaitBoss;
        _house = GameObject.FindWithTag("MonsterHouse");
        var house = _house;
        // close to the enemy base in a stage won there, flyers are left alone: the base matters more
        bool skipFlyers = baseStage && house != null && house.Transform.Position.X - me.X < Tuning.BaseFocus;
        var target = Pick(me, skipFlyers);
        // where the base is the goal, an enemy far ahead is no reason to wait: march on and meet it
        if (baseStage && !hurt && (target == null || MathF.Abs(target.Transform.Position.X - me.X) > Tuning.MarchPast)) Advance(hero, me);
        else if (target != null) Fight(hero, me, target, hurt);
        else if (_enemies.Exists(e => e.IsGhost)) WaitForGhosts(hero, me);
        else Advance(hero, me);
        if (_frame % Tuning.CardEvery == 0 && _enemies.Count > 0) TapReadyCards();
    }

    // ----- looking at the field

    private void Gather()
    {
        _enemies.Clear();
        foreach (var go in BattleState.LiveEnemies)
        {
            if (!GameObject.Alive(go)) continue;
            var e = go.GetComponent<Enemy>();
            if (e != null && !e.IsDead) _enemies.Add(e);
        }
    }

    private static bool Flies(Enemy e) => e.Tag == "EnemyFly";

    /// <summary>Kinds better fought from a distance: flyers can only be shot, and the bomb leaps at whoever is close.</summary>
    private static bool Ranged(Enemy e) => Flies(e) || e.TypeOfEnemy == 8;

    /// <summary>The nearest enemy along the lane; one already past the hero counts as nearer (it heads for the base).</summary>
    private Enemy? Pick(Vector2 me, bool skipFlyers)
    {
        Enemy? best = null;
        float bestScore = float.MaxValue;
        foreach (var e in _enemies)
        {
            if (e.IsGhost || skipFlyers && Flies(e)) continue;
            if (_awaitBoss && e.Transform.Position.X > Tuning.HoldX) continue;
            float dx = e.Transform.Position.X - me.X;
            float score = MathF.Abs(dx) - (dx < -0.5f ? 1.5f : 0f);
            if (score < bestScore) { bestScore = score; best = e; }
        }
        return best;
    }

    private int CountWithin(Vector2 me, float range, bool aheadOnly, bool facingRight)
    {
        int n = 0;
        foreach (var e in _enemies)
        {
            float dx = e.Transform.Position.X - me.X;
            if (MathF.Abs(dx) > range) continue;
            if (aheadOnly && (facingRight ? dx < -0.3f : dx > 0.3f)) continue;
            n++;
        }
        return n;
    }

    private bool BossWithin(Vector2 me, float range)
    {
        foreach (var e in _enemies)
            if (e.TypeOfEnemy >= 12 && MathF.Abs(e.Transform.Position.X - me.X) <= range) return true;
        return false;
    }

    // ----- deciding

    private void UseItems(Player hero, Vector2 me)
    {
        if (_frame - _lastItem < Tuning.ItemEvery) return;
        if (hero.Health < hero.MaxHealth * Tuning.DrinkBelow && Wallet.ItemCounts[1] > 0) { Item(1); return; }
        if (Wallet.ItemCounts[0] > 0 &&
            (CountWithin(me, Tuning.SpecialRange, false, true) >= Tuning.SpecialCrowd || BossWithin(me, Tuning.BossRange)))
        {
            Item(0);
            return;
        }
        if (!hero.IsPower && Wallet.ItemCounts[2] > 0 && CountWithin(me, Tuning.RushRange, false, true) >= Tuning.RushForPower) Item(2);
    }

    private void Item(int i)
    {
        Tap(_hud!.Items[i]);
        _lastItem = _frame;
    }

    private void Fight(Player hero, Vector2 me, Enemy target, bool hurt)
    {
        var at = target.Transform.Position2;
        float dx = at.X - me.X, dy = at.Y - me.Y;
        float side = dx >= 0f ? 1f : -1f, dist = MathF.Abs(dx);
        bool ranged = hurt || Ranged(target);
        float tooClose = hurt ? Tuning.HurtKeepAway : Tuning.GunTooClose;
        float vy = MathF.Abs(dy) > Tuning.Level ? MathF.Sign(dy) : 0f;
        bool facing = hero.Isright == dx >= 0f;

        if (!hero.IsAttack && !hero.IsSkill1 && !hero.IsSkill2 && facing &&
            CountWithin(me, Tuning.CrowdRange, true, hero.Isright) >= Tuning.CrowdForSkill && TrySkill())
        {
            Stick(null);
            return;
        }

        if (ranged)
        {
            // keep a shooting distance: close in from afar, step back from under a flyer
            // a flyer hanging over the enemy base hides behind it from the aim: back off and let it follow
            if (Flies(target) && at.X > Tuning.BaseShadowX && _house != null) tooClose = Tuning.GunReach + 1f;
            float vx = dist > Tuning.GunReach + (tooClose > Tuning.GunReach ? 1.5f : 0f) ? side : dist < tooClose && me.X > Tuning.HomeX ? -side : 0f;
            // backing off keeps the facing only while a shot is under way; turn back to the target between shots
            if (!facing && (vx == 0f || !hero.IsAttack)) vx = side;
            Stick(Move(vx, Flies(target) ? 0f : vy));
            if (facing && dist <= Tuning.GunReach + 0.3f) Press(_hud!.Gun);
            return;
        }

        if (dist > Tuning.SwordReach)
        {
            Stick(Move(side, vy));
            // shots on the way in, once lined up
            if (facing && dist <= Tuning.GunReach && vy == 0f) Press(_hud!.Gun);
            return;
        }
        // in sword reach: square up, then swing (the hero stands still while swinging)
        if (!facing) { Stick(Move(side, 0f)); return; }
        if (vy != 0f && !hero.IsAttack) { Stick(Move(0f, vy)); return; }
        Stick(null);
        Press(_hud!.Sword);
    }

    private bool TrySkill()
    {
        if (Usable(_hud!.Skill1)) { Tap(_hud.Skill1); return true; }
        if (Usable(_hud.Skill2)) { Tap(_hud.Skill2); return true; }
        return false;
    }

    /// <summary>Nothing to fight: in stages won at the enemy base, march on it and break it; otherwise wait on the lane.</summary>
    private void Advance(Player hero, Vector2 me)
    {
        var house = _house;
        bool goForBase = house != null && StageKinds.Of(BattleState.Stage) != StageKind.Normal && !_awaitBoss;
        float vy = MathF.Abs(Tuning.LaneY - me.Y) > Tuning.Level ? MathF.Sign(Tuning.LaneY - me.Y) : 0f;
        if (!goForBase)
        {
            // holding for the boss: step back behind the line if the fight carried the hero past it
            float vx = _awaitBoss && me.X > Tuning.HoldX ? -1f : 0f;
            Stick(vx != 0f || vy != 0f ? Move(vx, vy) : null);
            return;
        }
        if (me.X < Tuning.BaseAttackX) { Stick(Move(1f, vy)); return; }
        if (!hero.Isright) { Stick(Move(1f, 0f)); return; }
        Stick(null);
        Press(_hud!.Sword);
    }

    /// <summary>Only veiled ghosts are left: stand where they show themselves, facing them.</summary>
    private void WaitForGhosts(Player hero, Vector2 me)
    {
        float vy = MathF.Abs(Tuning.LaneY - me.Y) > Tuning.Level ? MathF.Sign(Tuning.LaneY - me.Y) : 0f;
        if (me.X > Tuning.GhostWaitX + 0.3f) Stick(Move(-1f, vy));
        else if (!hero.Isright) Stick(Move(1f, 0f));
        else Stick(vy != 0f ? Move(0f, vy) : null);
    }

    private void TapReadyCards()
    {
        foreach (var card in _hud!.Cards)
            // a card at its kind's limit would place nothing: leave it
            if (Usable(card) && card!.GetComponent<UnitCard>() is not { IsReady: false }) Tap(card);
    }

    // ----- the controls, as a player uses them (through BotControls, so a recording hears them)

    private static Vector2? Move(float x, float y) => x == 0f && y == 0f ? null : new Vector2(x, y);

    private void Stick(Vector2? v) => BotControls.Stick(_hud!, v);

    /// <summary>Presses a button every few frames, as a quick thumb would.</summary>
    private void Press(GameObject? button)
    {
        if (_frame % Tuning.PressEvery == 0) Tap(button);
    }

    private static bool Shown(GameObject? obj) => GameObject.Alive(obj) && obj!.ActiveInHierarchy;

    private static bool Usable(GameObject? button) => BotControls.Usable(button);

    private void Tap(GameObject? button) => BotControls.Press(_hud!, button);
}
