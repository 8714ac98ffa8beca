using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tour;

namespace Lanehold.Tests.App;

/// <summary>A first launch followed all the way by tapping the tour's hand, with the bot fighting the first battle.</summary>
public sealed class FirstRunTourTests : GameTest
{
    private readonly Action<string>? _log = Platform.Log;

    [Fact]
    public void The_guided_tour_leads_from_the_menu_through_the_first_battle_and_the_shops_to_the_map()
    {
        Catalogue.Restore();
        GameState.ResetToDefaults();
        Platform.Log = _ => { };
        GameOptions.AutoPlay = true;
        NewWorld(1);
        World.Scenes.LoadNow(World, "Menu");
        var scenes = new List<string>();
        Step();
        World.Input.TapKey(Key.Enter);
        for (int frame = 0; frame < 60 * 60 * 8 && !(Progress.TutorialStep == 5 && World.Scenes.ActiveScene == "SelectMap"); frame++)
        {
            Step();
            if (scenes.LastOrDefault() != World.Scenes.ActiveScene) scenes.Add(World.Scenes.ActiveScene);
            // a patient player: a tap on the hand once it has settled where it points
            if (frame % 90 == 89)
                World.FindComponents<Tutorial>().LastOrDefault(t => t.IsAlive() && t.GameObject.ActiveInHierarchy)?.OnclickHandtutorial();
        }

        Assert.Equal(5, Progress.TutorialStep);
        Assert.Equal(new[] { "Menu", "LoadingShop", "Shop", "SelectMap", "GamePlay", "Shop", "SelectMap" }, scenes);
        Assert.Equal(3, Progress.StageStars[0]);
        Assert.Equal(2, Roster.HeroLevels[0]);
        Assert.True(Roster.UnitLevels[1] >= 1, "the unit lesson bought nothing");
    }

    public override void Dispose()
    {
        Platform.Log = _log;
        GameOptions.Reset();
        base.Dispose();
    }
}
