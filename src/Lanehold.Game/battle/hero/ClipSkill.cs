using Lanehold.Engine;

namespace Lanehold.Game.Battle.Hero;

/// <summary>
/// The dark overlay over a skill button while it recharges: it loses a thirtieth each second and hides
/// itself after 29 s; the button comes back at 30 s on the hero's own timer.
/// </summary>
public sealed class ClipSkill : Component
{
    public SpriteRenderer? ClipBlack;
    public int CountTime;

    public const int Steps = 30;

    public override void OnEnable()
    {
        // A count left over from an earlier showing must not run alongside the fresh one.
        CancelInvoke(nameof(ClipRun));
        if (ClipBlack != null) ClipBlack.ClipRect = new Rect(0, 0, 1, 1);
        CountTime = 0;
        ClipRun();
    }

    public void ClipRun()
    {
        CountTime++;
        if (CountTime >= Steps)
        {
            CancelInvoke(nameof(ClipRun));
            GameObject.SetActive(false);
            return;
        }
        if (ClipBlack != null)
        {
            var r = ClipBlack.ClipRect;
            ClipBlack.ClipRect = new Rect(0, r.Y - 1f / Steps, 1, 1);
        }
        Invoke(nameof(ClipRun), 1f);
    }
}
