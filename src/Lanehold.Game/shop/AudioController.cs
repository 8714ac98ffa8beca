/*
 * Gives the game one method per sound cue, reached through the static Instance; the bodies here
 * are empty, so a call returns at once and changes no state.
 */
using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the battle-scene developer fills this in (one-shot objects "Audio: " + clip name).
public sealed class AudioController : Component
{
    /// <summary>
    /// Nothing in this class assigns it, so it may be null; the hero board calls through "?." and
    /// then simply goes without the sound.
    /// </summary>
    public static AudioController? Instance;
    public void SoundbuttonAll() { }
    public void SoundWin() { }
    public void SoundLose() { }
    public void SoundCoinDrop() { }
    public void SoundError() { }
    public void SoundGun1() { }
    public void SoundGun2() { }
    public void SoundGun3() { }
    public void SoundGun4() { }
    public void SoundGun5() { }
    public void SoundGun6() { }
    public void SoundEndBullet() { }
    public void SoundPlayer1() { }
    public void SoundPlayer1_1() { }
    public void SoundPlayer2() { }
    public void SoundPlayer3() { }
    public void SoundUpgradeSuccess() { }
    public void SoundUnit1() { }
    public void SoundUnit2() { }
    public void SoundUnit3() { }
    public void SoundUnit4() { }
    public void SoundUnit5() { }
    public void SoundUnit6() { }
    public void SoundUnit7() { }
}
