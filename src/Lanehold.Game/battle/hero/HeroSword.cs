using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Hero;

/// <summary>The sword button, the combo, the sword event table, the skills and their strikes.</summary>
public sealed class HeroSword
{
    public const float SkillCooldown = 30f;
    public const float StrikeGap = 0.1f;

    /// <summary>Sword combo steps by <see cref="Player.ComboIndex"/>.</summary>
    private static readonly string[] ComboSteps = { "attack1", "attack2", "attack3", "attack4" };

    private static SwordMove?[] AllHeroes(SwordMove m) => new SwordMove?[] { m, m, m };

    /// <summary>Sword and skill events; the first row matching the event and animation acts.</summary>
    internal static readonly SwordEventRow[] SwordEvents =
    {
        new("attack1_change", null, AllHeroes(new SwordMove(null, HeroRoutine.Chain))),
        new("attack2_change", null, AllHeroes(new SwordMove(null, HeroRoutine.Chain))),
        new("attack1_1", "attack1", new SwordMove?[]
        {
            new("SoundPlayer1", new EffectPlacement("attack1_p1")),
            new("SoundPlayer2", new EffectPlacement("attack1_p2")),
            new("SoundPlayer3", new EffectPlacement("attack1_p3")),
        }),
        new("attack1_1", "skill1", new SwordMove?[]
        {
            new(null, new EffectPlacement("skill1_p1", new Vector3(0.6f, 0f, 0f))),
            new(null, new EffectPlacement("skill1_p2", new Vector3(4f, 0f, 0f))),
            new(null, HeroRoutine.FiveStrikes),
        }),
        new("attack1_1", "skill2", new SwordMove?[]
        {
            new(null, HeroRoutine.Shield, new EffectPlacement("skill2_p1", Vector3.Zero)),
            new(null, new EffectPlacement("skill2_p2", Vector3.Zero), new EffectPlacement("skill2_p2", new Vector3(-2f, 0f, 0f))),
            new(null, HeroRoutine.FifteenStrikes),
        }),
        new("attack1_2", null, new SwordMove?[]
        {
            new("SoundPlayer1", new EffectPlacement("attack2_p1")),
            new("SoundPlayer2", new EffectPlacement("attack2_p2")),
            new("SoundPlayer3", new EffectPlacement("attack2_p3")),
        }),
        new("attack1_3", null, new SwordMove?[]
        {
            new("SoundPlayer1_1", new EffectPlacement("attack3_p1")),
            null,
            new("SoundPlayer3", new EffectPlacement("attack3_p3")),
        }),
        new("attack1_4", null, AllHeroes(new SwordMove("SoundPlayer2", new EffectPlacement("attack3_p2")))),
    };

    private readonly Player _p;

    public HeroSword(Player p) { _p = p; }

    // ----- buttons

    // A fallen hero stays down: attack presses in the second before the loss board are ignored.
    public void Press()
    {
        var p = _p;
        if (p.IsSkill1 || p.IsSkill2 || p.IsDead) return;
        if (p.IsGun)
        {
            p.IsGun = false;
            p.MagazinePanel?.SetActive(false);
            p.ShowWeaponBody();
        }
        p.IsAttack = true;
        p.SwingChosen = false;
        p.SetVelocity(Vector2.Zero);
    }

    public void PressSkill1()
    {
        var p = _p;
        if (p.IsSkill2 || p.IsAttack || p.IsDead) return;
        BeginSkill();
        p.IsSkill1 = true;
        p.Skill1CooldownOverlay?.SetActive(true);
        p.StartCoroutine(Cooldown(p.Skill1));
    }

    public void PressSkill2()
    {
        var p = _p;
        if (p.IsSkill1 || p.IsAttack || p.IsDead) return;
        BeginSkill();
        p.IsSkill2 = true;
        p.Skill2CooldownOverlay?.SetActive(true);
        p.StartCoroutine(Cooldown(p.Skill2));
    }

    /// <summary>Skills use the sword body; the magazine panel keeps its state.</summary>
    private void BeginSkill()
    {
        if (_p.IsGun)
        {
            _p.IsGun = false;
            _p.ShowWeaponBody();
        }
        _p.SetVelocity(Vector2.Zero);
    }

    /// <summary>The skill button stays untouchable for the cooldown.</summary>
    private static IEnumerator Cooldown(GameObject? button)
    {
        var touch = button?.GetComponent<BoxCollider2D>();
        if (touch != null) touch.Enabled = false;
        yield return new WaitForSeconds(SkillCooldown);
        if (touch != null) touch.Enabled = true;
    }

    // ----- the combo animation, every frame while a swing runs

    public void ChooseAnimation()
    {
        var p = _p;
        p.FlipPlayer();
        if (p.ComboIndex == 0 && !p.PastChainPoint)
        {
            p.SetAnim(ComboSteps[0], false);
            p.SwingChosen = true;
        }
        else if (p.ComboIndex is >= 1 and <= 3 && p.PastChainPoint && !p.SwingChosen)
        {
            p.SetAnim(ComboSteps[p.ComboIndex], false);
            p.SwingChosen = true;
        }
        else if (!p.SwingChosen)
        {
            p.SetAnim(ComboSteps[0], false);
        }
    }

    // ----- animation events

    /// <summary>A named moment of the sword body's animation: what the event table gives this hero.</summary>
    public void OnEvent(string evt, string anim)
    {
        var move = SwordMoveFor(evt, anim, Roster.SelectedHeroId);
        if (move != null) Perform(move);
    }

    /// <summary>The move the sword event table gives a hero for an event of an animation, or null.</summary>
    internal static SwordMove? SwordMoveFor(string evt, string anim, int hero)
    {
        if (hero is < 0 or > 2) return null;
        foreach (var row in SwordEvents)
            if (row.Evt == evt && (row.Anim == null || row.Anim == anim)) return row.ByHero[hero];
        return null;
    }

    private void Perform(SwordMove move)
    {
        if (move.Sound != null) _p.PlaySound(move.Sound);
        var swordOffset = _p.IdSword != 0 ? new Vector3(0.6f, 0f, 0f) : Vector3.Zero;
        foreach (var e in move.Effects) LoadResource(e.Effect, e.At ?? swordOffset);
        switch (move.Routine)
        {
            case HeroRoutine.Chain:
                _p.ComboIndex++;
                _p.PastChainPoint = true;
                break;
            case HeroRoutine.Shield:
                _p.Life.StartShield();
                break;
            case HeroRoutine.FiveStrikes:
                _p.StartCoroutine(FiveStrikes());
                break;
            case HeroRoutine.FifteenStrikes:
                _p.StartCoroutine(FifteenStrikes());
                break;
        }
    }

    /// <summary>
    /// Places a sword or skill effect ahead of the hero (mirrored and flipped when facing left); it strikes
    /// with the sword's damage and is not attached to the hero.
    /// </summary>
    public void LoadResource(string name, Vector3 pos)
    {
        var at = _p.Isright ? _p.Transform.Position + pos : _p.Transform.Position - pos;
        var effect = Component.Instantiate(Player.EffectFolder + name, at);
        if (!_p.Isright) Player.FlipEffect(effect, true);
        Arm(effect.GetComponent<AllyAttackEffect>());
    }

    private void Arm(AllyAttackEffect? hitter)
    {
        if (hitter == null) return;
        hitter.Isright = _p.Isright;
        hitter.Damage = _p.DamagePlayerSword;
        hitter.FollowCamera = _p.FollowCamera;
    }

    /// <summary>Hero 2's first skill: five light pillars 0.1 s apart where the hero stands.</summary>
    private IEnumerator FiveStrikes()
    {
        for (int k = 0; k < 5; k++)
        {
            if (k > 0) yield return new WaitForSeconds(StrikeGap);
            var at = _p.Transform.Position;
            var effect = Component.Instantiate(Player.EffectFolder + "skill1_p3_" + k, new Vector3(at.X, at.Y, 0f));
            Arm(effect.GetComponent<AllyAttackEffect>());
            if (!_p.Isright) Player.FlipEffect(effect, true);
        }
    }

    /// <summary>Hero 2's second skill: fifteen falling swords of light around the hero, 0.1 s apart.</summary>
    private IEnumerator FifteenStrikes()
    {
        for (int i = 0; i < 15; i++)
        {
            if (i > 0) yield return new WaitForSeconds(StrikeGap);
            _p.FollowCamera?.ShakeCamera();
            float hx = _p.Transform.Position.X;
            var at = new Vector3(Rand.Range(hx + 5.5f, hx - 5.5f), Rand.Range(-2.5f, -1.2f), 0f);
            var sword = Component.Instantiate(Player.EffectFolder + "skill2_p3", at);
            var bullet = sword.GetComponent<Bullet>();
            if (bullet != null) bullet.DamageBl = _p.DamagePlayerSword;
        }
    }
}
