using System.Collections;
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

    public AudioClip? buttonAll, win, lose, Coin, error;
    public AudioClip? gun1, gun2, gun3, gun4, gun5, gun6, endBullet;
    public AudioClip? atkPlayer1, atkPlayer1_1, atkPlayer2, atkPlayer3;
    public AudioClip? UpgradeSuccess;
    public AudioClip? atkUnit1, atkUnit2, atkUnit3, atkUnit4, atkUnit5, atkUnit6, atkUnit7;

    /// <summary>Each clip by the sound bank's name, with the field it fills.</summary>
    private static readonly (string Name, Action<AudioController, AudioClip?> Set)[] Clips =
    {
        ("buttonAll", (a, c) => a.buttonAll = c),
        ("win", (a, c) => a.win = c),
        ("lose", (a, c) => a.lose = c),
        ("Coin", (a, c) => a.Coin = c),
        ("error", (a, c) => a.error = c),
        ("gun1", (a, c) => a.gun1 = c),
        ("gun2", (a, c) => a.gun2 = c),
        ("gun3", (a, c) => a.gun3 = c),
        ("gun4", (a, c) => a.gun4 = c),
        ("gun5", (a, c) => a.gun5 = c),
        ("gun6", (a, c) => a.gun6 = c),
        ("endBullet", (a, c) => a.endBullet = c),
        ("atkPlayer1", (a, c) => a.atkPlayer1 = c),
        ("atkPlayer1_1", (a, c) => a.atkPlayer1_1 = c),
        ("atkPlayer2", (a, c) => a.atkPlayer2 = c),
        ("atkPlayer3", (a, c) => a.atkPlayer3 = c),
        ("UpgradeSuccess", (a, c) => a.UpgradeSuccess = c),
        ("atkUnit1", (a, c) => a.atkUnit1 = c),
        ("atkUnit2", (a, c) => a.atkUnit2 = c),
        ("atkUnit3", (a, c) => a.atkUnit3 = c),
        ("atkUnit4", (a, c) => a.atkUnit4 = c),
        ("atkUnit5", (a, c) => a.atkUnit5 = c),
        ("atkUnit6", (a, c) => a.atkUnit6 = c),
        ("atkUnit7", (a, c) => a.atkUnit7 = c),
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

    private void Play(AudioClip? clip)
    {
        if (GameManager.key_sound != 1 || clip == null || !IsAlive()) return;
        StartCoroutine(PlaySound(clip));
    }

    /// <summary>One clip on a fresh object, destroyed when the clip has played.</summary>
    public IEnumerator PlaySound(AudioClip clip)
    {
        var obj = new GameObject("Audio: " + clip.name);
        var source = obj.AddComponent<AudioSource>();
        source.clip = clip;
        source.PlayOneShot(clip);
        yield return new WaitForSecondsRealtime(clip.length);
        Destroy(obj);
    }

    public void SoundbuttonAll() => Play(buttonAll);
    public void SoundWin() => Play(win);
    public void SoundLose() => Play(lose);
    public void SoundCoinDrop() => Play(Coin);
    public void SoundError() => Play(error);
    public void SoundGun1() => Play(gun1);
    public void SoundGun2() => Play(gun2);
    public void SoundGun3() => Play(gun3);
    public void SoundGun4() => Play(gun4);
    public void SoundGun5() => Play(gun5);
    public void SoundGun6() => Play(gun6);
    public void SoundEndBullet() => Play(endBullet);
    public void SoundPlayer1() => Play(atkPlayer1);
    public void SoundPlayer1_1() => Play(atkPlayer1_1);
    public void SoundPlayer2() => Play(atkPlayer2);
    public void SoundPlayer3() => Play(atkPlayer3);
    public void SoundUpgradeSuccess() => Play(UpgradeSuccess);
    public void SoundUnit1() => Play(atkUnit1);
    public void SoundUnit2() => Play(atkUnit2);
    public void SoundUnit3() => Play(atkUnit3);
    public void SoundUnit4() => Play(atkUnit4);
    public void SoundUnit5() => Play(atkUnit5);
    public void SoundUnit6() => Play(atkUnit6);
    public void SoundUnit7() => Play(atkUnit7);
}
