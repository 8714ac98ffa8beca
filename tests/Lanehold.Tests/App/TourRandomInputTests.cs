using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.App;
using Lanehold.Game.State;
using Lanehold.Game.Tour;
using Lanehold.Game.Ui;

namespace Lanehold.Tests.App;

/// <summary>
/// At each step of the guided tour a player mashes keys and clicks over the hub and the map for a while,
/// then follows the hand (and Esc when no hand is in view): the tour must still reach the end of its hub
/// lessons, whatever the mashing left open or half done.
/// </summary>
public sealed class TourRandomInputTests : BoardTest
{
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 12)]
    [InlineData(1, 13)]
    [InlineData(2, 14)]
    [InlineData(2, 15)]
    [InlineData(3, 16)]
    [InlineData(3, 17)]
    [InlineData(4, 18)]
    public void Random_keys_and_clicks_at_a_tour_step_never_stall_the_tour(int step, int seed)
    {
        Catalogue.Restore();
        GameState.ResetToDefaults();
        Progress.TutorialStep = step;
        Wallet.Coins = 5000;
        GameOptions.AutoPlay = true; // the bot fights any battle the mashing or the tour starts
        NewWorld(seed);
        AudioController.Create();
        World.Scenes.LoadNow(World, "Shop");
        var rng = new Random(seed);
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            bool between = World.Scenes.ActiveScene is "Shop" or "SelectMap";
            if (between) Mash(rng, 0.15);
            Step();
        }

        int idle = 0;
        for (int frame = 0; frame < 60 * 60 * 8 && Progress.TutorialStep < (int)TourStep.SniperLesson; frame++)
        {
            Step();
            if (frame % 90 != 89) continue;
            var hand = World.FindComponents<Tutorial>().LastOrDefault(t => t.IsAlive() && t.GameObject.ActiveInHierarchy);
            if (hand != null) { hand.OnclickHandtutorial(); idle = 0; }
            // no hand in view: whatever the mashing left open is closed; a battle's result board is left by
            // its keys (the win board's Enter, the loss board's S for the shop)
            else if (++idle % 2 == 0)
                World.Input.TapKey(World.Scenes.ActiveScene != "GamePlay" ? Key.Escape : idle % 4 == 0 ? Key.S : Key.Enter);
        }

        Assert.True(Progress.TutorialStep >= (int)TourStep.SniperLesson,
            $"the tour stalled at {Progress.TutorialStep}/{Progress.TutorialSubStep} in {World.Scenes.ActiveScene}");
    }

    public override void Dispose()
    {
        GameOptions.Reset();
        base.Dispose();
    }
}
