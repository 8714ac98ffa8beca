using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.State;

namespace Lanehold.Game.Ui;

/// <summary>
/// Plays every short sound of the game as a one-shot on its own object ("Audio: " + clip name), which lives
/// for the clip's length; nothing plays unless the sound switch <c>key_sound</c> is exactly 1. One live copy
/// survives scene changes; a later copy destroys itself.
/// </summary>
public sealed class AudioController : Component
{
    public static AudioController? Instance;

    public AudioClip? ButtonAll, Win, Lose, Coin, Error;
    public AudioClip? Gun1, Gun2, Gun3, Gun4, Gun5, Gun6, EndBullet;
    public AudioClip? AtkPlayer1, AtkPlayer11, AtkPlayer2, AtkPlayer3;
    public AudioClip? UpgradeSuccess;
    public AudioClip? AtkUnit1, AtkUnit2, AtkUnit3, AtkUnit4, AtkUnit5, AtkUnit6, AtkUnit7;
    public AudioClip? EnemyHit, EnemyDie, HeroHurt, BossRoar, Explosion, CardSummon, Heal, Freeze, Poison, Special, PauseSound, CoinCredit;

    /// <summary>How far the pitch of the battle's repeated sounds wanders (±), so a volley does not drone.</summary>
    public const float RepeatSpread = 0.05f;

    /// <summary>Each clip by the sound bank's name, with the field it fills.</summary>
    private static readonly (string Name, Action<AudioController, AudioClip?> Set)[] Clips =
    {
        ("buttonAll", (a, c) => a.ButtonAll = c),
        ("win", (a, c) => a.Win = c),
        ("lose", (a, c) => a.Lose = c),
        ("Coin", (a, c) => a.Coin = c),
        ("error", (a, c) => a.Error = c),
        ("gun1", (a, c) => a.Gun1 = c),
        ("gun2", (a, c) => a.Gun2 = c),
        ("gun3", (a, c) => a.Gun3 = c),
        ("gun4", (a, c) => a.Gun4 = c),
        ("gun5", (a, c) => a.Gun5 = c),
        ("gun6", (a, c) => a.Gun6 = c),
        ("endBullet", (a, c) => a.EndBullet = c),
        ("atkPlayer1", (a, c) => a.AtkPlayer1 = c),
        ("atkPlayer1_1", (a, c) => a.AtkPlayer11 = c),
        ("atkPlayer2", (a, c) => a.AtkPlayer2 = c),
        ("atkPlayer3", (a, c) => a.AtkPlayer3 = c),
        ("UpgradeSuccess", (a, c) => a.UpgradeSuccess = c),
        ("atkUnit1", (a, c) => a.AtkUnit1 = c),
        ("atkUnit2", (a, c) => a.AtkUnit2 = c),
        ("atkUnit3", (a, c) => a.AtkUnit3 = c),
        ("atkUnit4", (a, c) => a.AtkUnit4 = c),
        ("atkUnit5", (a, c) => a.AtkUnit5 = c),
        ("atkUnit6", (a, c) => a.AtkUnit6 = c),
        ("atkUnit7", (a, c) => a.AtkUnit7 = c),
        ("enemyHit", (a, c) => a.EnemyHit = c),
        ("enemyDie", (a, c) => a.EnemyDie = c),
        ("heroHurt", (a, c) => a.HeroHurt = c),
        ("bossRoar", (a, c) => a.BossRoar = c),
        ("explosion", (a, c) => a.Explosion = c),
        ("cardSummon", (a, c) => a.CardSummon = c),
        ("heal", (a, c) => a.Heal = c),
        ("freeze", (a, c) => a.Freeze = c),
        ("poison", (a, c) => a.Poison = c),
        ("special", (a, c) => a.Special = c),
        ("pause", (a, c) => a.PauseSound = c),
        ("coinCredit", (a, c) => a.CoinCredit = c),
    };

    /// <summary>Builds the controller object with every clip from the sound bank.</summary>
    public static GameObject Create()
    {
        var go = new GameObject("AudioController");
        var a = go.AddComponent<AudioController>();
        foreach (var (name, set) in Clips) set(a, SoundBank.Get(name));
        return go;
    }

    public override void Awake()
    {
        KeepSingle(ref Instance);
    }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void Play(AudioClip? clip, float spread = 0f)
    {
        if (Preferences.SoundOn != 1 || clip == null || !IsAlive()) return;
        var obj = OneShots.Instantiate(Transform.Position);
        obj.Name = ObjectName(clip);
        obj.GetComponent<AudioSource>()!.Clip = clip;
        obj.GetComponent<OneShotSound>()!.Play(clip, Pitch(spread));
    }

    // Sounds come with every blow: their objects are reused, and each clip's object name is made once.
    private static readonly Template OneShots = new("Audio", OneShotSound.Build, pooled: true);
    private static readonly Dictionary<AudioClip, string> Names = new();

    private static string ObjectName(AudioClip clip)
    {
        if (!Names.TryGetValue(clip, out var name)) Names[clip] = name = "Audio: " + clip.Name;
        return name;
    }

    /// <summary>
    /// A battle sound that comes often, straight to the mixer at a pitch within ±<paramref name="spread"/>
    /// (drawn from the looks' source); the mixer's voice limits keep a volley from piling up.
    /// </summary>
    public void PlayVaried(AudioClip? clip, float spread)
    {
        if (Preferences.SoundOn != 1 || clip == null || !IsAlive()) return;
        GameObject.World.Audio.Play(clip, AudioListener.Channel(false), false, Pitch(spread));
    }

    private static float Pitch(float spread) => spread > 0f ? 1f + VisualRand.Range(-spread, spread) : 1f;

    public void SoundButtonClick() => Play(ButtonAll);
    public void SoundWin() => Play(Win);
    public void SoundLose() => Play(Lose);
    public void SoundCoinDrop() => Play(Coin);
    public void SoundError() => Play(Error);
    public void SoundGun1() => Play(Gun1, RepeatSpread);
    public void SoundGun2() => Play(Gun2, RepeatSpread);
    public void SoundGun3() => Play(Gun3, RepeatSpread);
    public void SoundGun4() => Play(Gun4, RepeatSpread);
    public void SoundGun5() => Play(Gun5, RepeatSpread);
    public void SoundGun6() => Play(Gun6, RepeatSpread);
    public void SoundEndBullet() => Play(EndBullet);
    public void SoundHero1Attack() => Play(AtkPlayer1, RepeatSpread);
    public void SoundHero1AttackAlt() => Play(AtkPlayer11, RepeatSpread);
    public void SoundHero2Attack() => Play(AtkPlayer2, RepeatSpread);
    public void SoundHero3Attack() => Play(AtkPlayer3, RepeatSpread);
    public void SoundUpgradeSuccess() => Play(UpgradeSuccess);
    public void SoundPause() => Play(PauseSound);
    public void SoundCoinCredit() => PlayVaried(CoinCredit, 0.04f);
    public void SoundUnit1() => Play(AtkUnit1, RepeatSpread);
    public void SoundUnit2() => Play(AtkUnit2, RepeatSpread);
    public void SoundUnit3() => Play(AtkUnit3, RepeatSpread);
    public void SoundUnit4() => Play(AtkUnit4, RepeatSpread);
    public void SoundUnit5() => Play(AtkUnit5, RepeatSpread);
    public void SoundUnit6() => Play(AtkUnit6, RepeatSpread);
    public void SoundUnit7() => Play(AtkUnit7, RepeatSpread);
}
