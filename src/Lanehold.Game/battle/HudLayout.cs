using System.Numerics;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>
/// Where everything on the battle HUD sits, relative to the camera's centre (the view is 17.78 × 10).
/// Controls for the right thumb sit bottom right, the stick bottom left, items up the left edge, unit
/// cards along the bottom and the counters along the top. Nothing on the right stands above the lane's
/// ground line (y −2.3): that is where the enemies come in, and it stays in view.
/// </summary>
public static class HudLayout
{
    public static readonly HudSpot Joystick = new(-6.7f, -3.05f, 2.4f);
    public static readonly HudSpot Sword = new(7.5f, -3.5f, 1.8f, GameAction.Sword);
    public static readonly HudSpot Gun = new(5.55f, -3.95f, 1.5f, GameAction.Gun);
    public static readonly HudSpot Skill1 = new(6.45f, -2.5f, 1.0f, GameAction.Skill1);
    public static readonly HudSpot Skill2 = new(4.3f, -3.55f, 1.0f, GameAction.Skill2);
    public static readonly HudSpot Special = new(-8.1f, 1.6f, 1.1f, GameAction.Special);
    public static readonly HudSpot Health = new(-8.1f, 0.4f, 1.1f, GameAction.HealthPotion);
    public static readonly HudSpot Power = new(-8.1f, -0.8f, 1.1f, GameAction.PowerPotion);

    /// <summary>The four unit cards, slot 0 first.</summary>
    public static readonly HudSpot[] Cards =
    {
        new(new Vector2(-3.75f, -4.15f), new Vector2(1.3f, 1.5f), GameAction.Card1),
        new(new Vector2(-2.4f, -4.15f), new Vector2(1.3f, 1.5f), GameAction.Card2),
        new(new Vector2(-1.05f, -4.15f), new Vector2(1.3f, 1.5f), GameAction.Card3),
        new(new Vector2(0.3f, -4.15f), new Vector2(1.3f, 1.5f), GameAction.Card4),
    };

    public static readonly HudSpot Pause = new(8.25f, 4.4f, 0.96f, GameAction.Pause);
    public static readonly HudSpot Portrait = new(-7.95f, 3.95f, 1.6f);
    public static readonly HudSpot Level = new(-7.3f, 3.3f, 0.64f);
    public static readonly HudSpot HeroName = new(-6.95f, 4.35f, 0.36f);
    public static readonly HudSpot Kills = new(new Vector2(0f, 4.45f), new Vector2(2.8f, 0.66f));
    public static readonly HudSpot Coin = new(new Vector2(4.1f, 4.45f), new Vector2(2.4f, 0.6f));
    public static readonly HudSpot Gem = new(new Vector2(6.55f, 4.45f), new Vector2(2.0f, 0.6f));
    public static readonly HudSpot Magazine = new(new Vector2(2.45f, -4.62f), new Vector2(2.5f, 0.6f));
    // above the lane, so the offer never covers the hero it is made to
    public static readonly HudSpot TrialPanel = new(new Vector2(0f, 2.2f), new Vector2(5f, 3.3f));
    /// <summary>The trial panel's parts, relative to the panel.</summary>
    public static readonly HudSpot TrialIcon = new(0f, 0.32f, 1.1f);
    public static readonly HudSpot TrialQuestion = new(0f, -0.42f, 0.21f);
    public static readonly HudSpot TrialYes = new(new Vector2(-1.15f, -1.08f), new Vector2(1.8f, 0.7f), GameAction.TrialYes);
    public static readonly HudSpot TrialNo = new(new Vector2(1.15f, -1.08f), new Vector2(1.8f, 0.7f), GameAction.TrialNo);
    /// <summary>Both bases' health, under the top row: the player's on the left, the enemy's on the right.</summary>
    public static readonly HudSpot HomeBar = new(new Vector2(-4.1f, 3.62f), new Vector2(3.0f, 0.3f));
    public static readonly HudSpot FortBar = new(new Vector2(4.6f, 3.62f), new Vector2(3.0f, 0.3f));
    /// <summary>Low-health glow over the whole view.</summary>
    public static readonly HudSpot LowHealth = new(new Vector2(0f, 0f), new Vector2(17.78f, 10f));

    /// <summary>HUD sorting orders on "Layer1" (boards use 100 and up).</summary>
    public const int OrderBack = 0, OrderButton = 10, OrderIcon = 12, OrderOverlay = 14, OrderText = 20, OrderPanel = 60, OrderPanelTop = 64;
}
