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

    /// <summary>The clip field names, as the sound bank names the clips.</summary>
    public static readonly string[] ClipNames =
    {
        "buttonAll", "win", "lose", "Coin", "error", "gun1", "gun2", "gun3", "gun4", "gun5", "gun6", "endBullet",
        "atkPlayer1", "atkPlayer1_1", "atkPlayer2", "atkPlayer3", "UpgradeSuccess",
        "atkUnit1", "atkUnit2", "atkUnit3", "atkUnit4", "atkUnit5", "atkUnit6", "atkUnit7",
    };

    /// <summary>Builds the controller object with every clip from the sound bank.</summary>
    public static GameObject Create()
    {
        var go = new GameObject("AudioController");
        var a = go.AddComponent<AudioController>();
        foreach (var name in ClipNames)
            typeof(AudioController).GetField(name)!.SetValue(a, SoundBank.Get(name));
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
