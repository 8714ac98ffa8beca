using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Services;

/// <summary>
/// The content of the battle's weapon-trial panel: each time the panel is shown it draws one of eight
/// stronger weapons, shows its icon and writes the offer into the game state.
/// </summary>
public sealed class QuestionVideoAds : Component
{
    public SpriteRenderer? sprite;
    private static readonly string[] namesprite =
    {
        "drop_icon_sword3", "drop_icon_sword4", "drop_icon_sword5", "drop_icon_sword6",
        "drop_icon_gun3", "drop_icon_gun4", "drop_icon_gun5", "drop_icon_gun6",
    };
    private int random;

    public int Offer => random;
    public static IReadOnlyList<string> IconNames => namesprite;

    public override void OnEnable()
    {
        random = Rand.Range(0, 8);
        if (sprite != null) sprite.sprite = namesprite[random];
        if (random < 4)
        {
            GameManager.BonusGift = 2;
            GameManager.FakeIdSword = random + 2;
        }
        else
        {
            GameManager.BonusGift = 3;
            GameManager.FakeIdGun = random - 2;
        }
    }
}
