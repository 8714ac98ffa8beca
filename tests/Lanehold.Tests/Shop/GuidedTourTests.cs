using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

/// <summary>The shop's part of the guided tour, played by tapping only the pointing hand, with the real boards.</summary>
public sealed class GuidedTourTests : ShopFixture
{
    [Fact]
    public void Every_step_of_the_tour_has_an_action_on_its_board()
    {
        var missing = Tutorial.Steps.Where(s => !Tutorial.Actions.ContainsKey((s.target, s.action)))
            .Select(s => $"{s.target}.{s.action}").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Tapping_the_hand_leads_through_the_hero_weapon_and_unit_lessons_to_the_map()
    {
        AudioController.Create();
        GameManager.Tutorial = 1;
        GameManager.TutorialNoSave = 0;
        EnterShop();
        for (int tap = 0; tap < 20 && GameManager.Tutorial < 5; tap++)
        {
            Run(1.5f); // boards pop in before the hand moves onto them
            var hand = Pointers().LastOrDefault();
            Assert.True(hand != null, $"no hand at tour step {GameManager.Tutorial}/{GameManager.TutorialNoSave}");
            hand!.OnclickHandtutorial();
        }
        Run(0.5f);

        Assert.Equal(5, GameManager.Tutorial);
        Assert.Equal(2, GameManager.levelCharacter[0]);
        Assert.Equal(2, GameManager.levelWeapon[GameManager.idSword]);
        Assert.True(GameManager.levelUnit[1] >= 1, "the lesson's unit was not bought");
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }
}
