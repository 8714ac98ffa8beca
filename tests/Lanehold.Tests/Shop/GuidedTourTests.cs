using Lanehold.Engine;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.Shop;

/// <summary>The shop's part of the guided tour, played by tapping only the pointing hand, with the real boards.</summary>
public sealed class GuidedTourTests : BoardTest
{
    [Fact]
    public void Every_step_of_the_tour_has_an_action_on_its_board()
    {
        var missing = Tutorial.Steps.Where(s => !Tutorial.Actions.ContainsKey((s.Target, s.Action)))
            .Select(s => $"{s.Target}.{s.Action}").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Tapping_the_hand_leads_through_the_hero_weapon_and_unit_lessons_to_the_map()
    {
        AudioController.Create();
        Progress.TutorialStep = 1;
        Progress.TutorialSubStep = 0;
        EnterHub();
        for (int tap = 0; tap < 20 && Progress.TutorialStep < 5; tap++)
        {
            Run(1.5f); // boards pop in before the hand moves onto them
            var hand = Pointers().LastOrDefault();
            Assert.True(hand != null, $"no hand at tour step {Progress.TutorialStep}/{Progress.TutorialSubStep}");
            hand!.OnclickHandtutorial();
        }
        Run(0.5f);

        Assert.Equal(5, Progress.TutorialStep);
        Assert.Equal(2, Roster.HeroLevels[0]);
        Assert.Equal(2, Roster.WeaponLevels[Roster.EquippedSwordId]);
        Assert.True(Roster.UnitLevels[1] >= 1, "the lesson's unit was not bought");
        Assert.Equal("SelectMap", World.Scenes.ActiveScene);
    }
}
