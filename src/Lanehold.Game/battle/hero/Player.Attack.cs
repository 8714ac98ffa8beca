using System.Collections;
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Battle.Hero;

// Attack buttons, the choice of attack animation, the sword event table and the skills.
public sealed partial class Player
{
    public const float SkillCooldown = 30f;
    public const float StrikeGap = 0.1f;
    public const string EffectFolder = "Charac1Atk/";

    /// <summary>Sword combo steps by <see cref="countAttack"/>.</summary>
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

    // ----- buttons

    // A fallen hero stays down: attack presses in the second before the loss board are ignored.
    public void OnclickAttack()
    {
        if (isSkill1 || isSkill2 || isDeath) return;
        if (isGun)
        {
            isGun = false;
            systemBullet?.SetActive(false);
            ChangeSDA();
        }
        isAttack = true;
        isComplete = false;
        SetVelocity(Vector2.Zero);
    }

    public void OnclickGun()
    {
        if (isSkill1 || isSkill2 || isDeath) return;
        if (!isGun)
        {
            isGun = true;
            systemBullet?.SetActive(true);
            ChangeSDA();
        }
        isAttack = true;
        isComplete = false;
    }

    public void OnclickSkill1()
    {
        if (isSkill2 || isAttack || isDeath) return;
        BeginSkill();
        isSkill1 = true;
        layermaskblack1?.SetActive(true);
        StartCoroutine(Cooldown(skill1));
    }

    public void OnclickSkill2()
    {
        if (isSkill1 || isAttack || isDeath) return;
        BeginSkill();
        isSkill2 = true;
        layermaskblack2?.SetActive(true);
        StartCoroutine(Cooldown(skill2));
    }

    /// <summary>Skills use the sword body; the magazine panel keeps its state.</summary>
    private void BeginSkill()
    {
        if (isGun)
        {
            isGun = false;
            ChangeSDA();
        }
        SetVelocity(Vector2.Zero);
    }

    /// <summary>The skill button stays untouchable for the cooldown.</summary>
    private IEnumerator Cooldown(GameObject? button)
    {
        var touch = button?.GetComponent<BoxCollider2D>();
        if (touch != null) touch.enabled = false;
        yield return new WaitForSeconds(SkillCooldown);
        if (touch != null) touch.enabled = true;
    }

    // ----- the attack animation, every frame while an attack runs

    private void ChooseAttackAnimation()
    {
        if (isGun) ChooseGunAnimation();
        else ChooseSwordAnimation();
    }

    private void ChooseGunAnimation()
    {
        var origin = point != null ? point.position2 : transform.position2;
        hit = Physics2D.BoxCast(origin, new Vector2(0.1f, 5f), 0f, isright ? Vector2.UnitX : -Vector2.UnitX, 5f, LayerMask1);
        FlipPlayer();
        bool flying = AimsAtFlyer();
        var legs = playerchild[2];
        if (isMove)
        {
            SetAnim(flying ? "attack_body45" : "attack_body", false);
            Show(legs, true);
            var legsAnim = Body(2);
            if (legsAnim != null) legsAnim.FlipX = isMoveAttack;
            SetAnimPlayer2(isright ? "walkattack" : "walkback", true);
        }
        else
        {
            Show(legs, false);
            SetAnim(flying ? "attack145" : "attack1", false);
        }
    }

    private bool AimsAtFlyer() => hit.collider != null && hit.collider.gameObject.tag == "EnemyFly";

    private void ChooseSwordAnimation()
    {
        FlipPlayer();
        if (countAttack == 0 && !chuyen)
        {
            SetAnim(ComboSteps[0], false);
            isComplete = true;
        }
        else if (countAttack is >= 1 and <= 3 && chuyen && !isComplete)
        {
            SetAnim(ComboSteps[countAttack], false);
            isComplete = true;
        }
        else if (!isComplete)
        {
            SetAnim(ComboSteps[0], false);
        }
    }

    // ----- animation events

    /// <summary>Named moments of the shown body's animation: shots with the gun, hit effects with the sword.</summary>
    public void OnActiveSkill(TrackEntry trackEntry, AnimEvent e)
    {
        if (isGun)
        {
            if (e.Name != "attack1_1") return;
            if (trackEntry.Name is "attack1" or "attack_body") StraightShot();
            else AimedShot();
            return;
        }
        var move = SwordMoveFor(e.Name, trackEntry.Name, GameManager.idPlayer);
        if (move != null) Perform(move);
    }

    /// <summary>The move the sword event table gives a hero for an event of an animation, or null.</summary>
    internal static SwordMove? SwordMoveFor(string evt, string anim, int hero)
    {
        if (hero is < 0 or > 2) return null;
        foreach (var row in SwordEvents)
            if (row.evt == evt && (row.anim == null || row.anim == anim)) return row.byHero[hero];
        return null;
    }

    private void Perform(SwordMove move)
    {
        if (move.sound != null) PlaySound(move.sound);
        var swordOffset = idSword != 0 ? new Vector3(0.6f, 0f, 0f) : Vector3.Zero;
        foreach (var p in move.effects) LoadResource(p.effect, p.at ?? swordOffset);
        switch (move.routine)
        {
            case HeroRoutine.Chain:
                countAttack++;
                chuyen = true;
                break;
            case HeroRoutine.Shield:
                StartCoroutine(Shield());
                break;
            case HeroRoutine.FiveStrikes:
                StartCoroutine(FiveStrikes());
                break;
            case HeroRoutine.FifteenStrikes:
                StartCoroutine(FifteenStrikes());
                break;
        }
    }

    /// <summary>
    /// Places a sword or skill effect ahead of the hero (mirrored and flipped when facing left); it strikes
    /// with the sword's damage and is not attached to the hero.
    /// </summary>
    public void LoadResource(string name, Vector3 pos)
    {
        var at = isright ? transform.position + pos : transform.position - pos;
        var effect = Instantiate(EffectFolder + name, at);
        if (!isright) FlipEffect(effect, true);
        Arm(effect.GetComponent<FinishAnim>());
    }

    private void Arm(FinishAnim? hitter)
    {
        if (hitter == null) return;
        hitter.isright = isright;
        hitter.damage = damagePlayerSword;
        hitter._CMR = _CMR;
    }

    private static void FlipEffect(GameObject effect, bool flip)
    {
        var anim = effect.GetComponentInChildren<SkeletonAnimation>(true);
        if (anim != null) anim.FlipX = flip;
    }

    /// <summary>Hero 2's first skill: five light pillars 0.1 s apart where the hero stands.</summary>
    private IEnumerator FiveStrikes()
    {
        for (int k = 0; k < 5; k++)
        {
            if (k > 0) yield return new WaitForSeconds(StrikeGap);
            var p = transform.position;
            var effect = Instantiate(EffectFolder + "skill1_p3_" + k, new Vector3(p.X, p.Y, 0f));
            Arm(effect.GetComponent<FinishAnim>());
            if (!isright) FlipEffect(effect, true);
        }
    }

    /// <summary>Hero 2's second skill: fifteen falling swords of light around the hero, 0.1 s apart.</summary>
    private IEnumerator FifteenStrikes()
    {
        for (int i = 0; i < 15; i++)
        {
            if (i > 0) yield return new WaitForSeconds(StrikeGap);
            _CMR?.ShakeCamera();
            float hx = transform.position.X;
            var at = new Vector3(Rand.Range(hx + 5.5f, hx - 5.5f), Rand.Range(-2.5f, -1.2f), 0f);
            var sword = Instantiate(EffectFolder + "skill2_p3", at);
            var bullet = sword.GetComponent<Bullet>();
            if (bullet != null) bullet.damageBl = damagePlayerSword;
        }
    }

    // ----- sounds

    private static readonly Dictionary<string, Action<AudioController>> Sounds = new()
    {
        ["SoundEndBullet"] = a => a.SoundEndBullet(),
        ["SoundGun1"] = a => a.SoundGun1(),
        ["SoundGun2"] = a => a.SoundGun2(),
        ["SoundGun3"] = a => a.SoundGun3(),
        ["SoundGun4"] = a => a.SoundGun4(),
        ["SoundGun5"] = a => a.SoundGun5(),
        ["SoundGun6"] = a => a.SoundGun6(),
        ["SoundPlayer1"] = a => a.SoundPlayer1(),
        ["SoundPlayer1_1"] = a => a.SoundPlayer1_1(),
        ["SoundPlayer2"] = a => a.SoundPlayer2(),
        ["SoundPlayer3"] = a => a.SoundPlayer3(),
    };

    /// <summary>Every sound the hero plays, by its name (tests listen here).</summary>
    internal Action<string>? soundPlayed;

    private void PlaySound(string name)
    {
        soundPlayed?.Invoke(name);
        var audio = AudioController.Instance;
        if (audio != null && audio.IsAlive()) Sounds[name](audio);
    }
}
