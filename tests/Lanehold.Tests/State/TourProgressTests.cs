/*
 * Checks that TourProgress derives its answers from the number in Progress.TutorialStep, and that
 * its steps match the range the save table allows for the Tutorial key. The property and the key
 * are views of one value, so the last test writes through each and reads through the other.
 */
using Lanehold.Game.State;

namespace Lanehold.Tests.State;

public class TourProgressTests : StateTestBase
{
    /// <summary>
    /// GetValues returns these in ascending order, which the range comparison below relies on.
    /// </summary>
    private static readonly TourStep[] AllSteps = Enum.GetValues<TourStep>();

    /// <summary>Per stored step: whether the hub's lessons are over, and the one step just left behind.</summary>
    public static TheoryData<int, bool, TourStep?> Rows => new()
    {
        { 0, false, null },
        { 1, false, TourStep.FirstBattle },
        { 2, false, TourStep.HeroLesson },
        { 3, false, TourStep.WeaponLesson },
        { 4, false, TourStep.UnitLesson },
        { 5, true, TourStep.ToBattle },
        { 6, true, TourStep.SniperLesson },
        { 7, true, TourStep.SniperLent },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_stored_step_answers_the_tour_s_questions(int stored, bool shopPartOver, TourStep? justDone)
    {
        Progress.TutorialStep = stored;
        Assert.Equal(shopPartOver, TourProgress.ShopPartOver);
        // A null row expects no step at all, and any other row exactly one.
        Assert.Equal(justDone is { } d ? new[] { d } : Array.Empty<TourStep>(), AllSteps.Where(TourProgress.HasJustDone));
        // The comparison is strict: with 3 stored, only steps 4 to 7 count as still ahead.
        Assert.Equal(AllSteps.Where(s => (int)s > stored), AllSteps.Where(TourProgress.IsBefore));
        Assert.Equal(new[] { (TourStep)stored }, AllSteps.Where(TourProgress.Is));
    }

    [Fact]
    public void Every_value_the_save_accepts_is_a_named_step_read_back_as_saved()
    {
        var key = SaveGame.Keys.Single(k => k.Name == "Tutorial");
        var range = key.RangeOf(0);
        Assert.Equal(Enumerable.Range(range.Min, range.Max - range.Min + 1), AllSteps.Select(s => (int)s));
        foreach (var step in AllSteps)
        {
            key.SetInt((int)step);
            Assert.Equal(step, TourProgress.Step);
        }
        foreach (var step in AllSteps.Reverse())
        {
            TourProgress.Step = step;
            Assert.Equal((int)step, key.GetInt());
        }
    }
}
