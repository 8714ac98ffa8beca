using Lanehold.Engine;

namespace Lanehold.Game;

// PLACEHOLDER so the weapon trial compiles; the rewarded-video controller replaces this file.
public sealed class AdsVideoController : Component
{
    /// <summary>Shows a rewarded video if one is ready; the callback gets 1 when watched, 0 when failed.</summary>
    public static void ShowAds(Action<int>? onFinished) { }
}
