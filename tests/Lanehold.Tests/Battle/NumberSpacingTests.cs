using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle;

namespace Lanehold.Tests.Battle;

/// <summary>The lane-ordered index of numbers in the air answers as a walk over every number would.</summary>
public class NumberSpacingTests : GameTest
{
    [Fact]
    public void Taken_agrees_with_a_walk_over_every_number_through_additions_removals_and_deaths()
    {
        var random = new Random(7);
        var spacing = new NumberSpacing();
        var numbers = new List<DamageNumber>();
        // a dense stack at x 0 and numbers spread along the lane, some on exactly the same x
        for (int i = 0; i < 300; i++)
        {
            float x = i % 3 == 0 ? 0f : i % 7 == 0 ? 5f : (float)(random.NextDouble() * 40 - 20);
            var go = new GameObject("number");
            go.Transform.Position = new Vector3(x, (float)(random.NextDouble() * 4), 0f);
            var n = go.AddComponent<DamageNumber>();
            spacing.Add(n);
            numbers.Add(n);
        }

        void AgreeEverywhere(string when)
        {
            for (int probe = 0; probe < 600; probe++)
            {
                var at = new Vector3(probe % 5 == 0 ? 0f : (float)(random.NextDouble() * 44 - 22), (float)(random.NextDouble() * 5 - 0.5), 0f);
                bool expected = numbers.Any(n => n.IsAlive() && MathF.Abs(n.Transform.Position.X - at.X) < DamageNumber.ClearX
                    && MathF.Abs(n.Transform.Position.Y - at.Y) < DamageNumber.ClearY);
                Assert.True(expected == spacing.Taken(at, DamageNumber.ClearX, DamageNumber.ClearY), $"{when}: spot {at}");
            }
        }

        AgreeEverywhere("all listed");
        // some leave the index, some die without leaving it (their world dropped them)
        for (int i = 0; i < numbers.Count; i += 5) spacing.Remove(numbers[i]);
        numbers = numbers.Where((_, i) => i % 5 != 0).ToList();
        for (int i = 1; i < numbers.Count; i += 4) Component.Destroy(numbers[i].GameObject);
        Step();
        AgreeEverywhere("after removals and deaths");
        Assert.Equal(numbers.Count(n => n.IsAlive()), CountListed(spacing));
    }

    // every dead entry is dropped once a walk over the whole lane meets it
    private static int CountListed(NumberSpacing spacing)
    {
        for (float x = -25f; x <= 25f; x += 0.5f) spacing.Taken(new Vector3(x, -100f, 0f), 1f, 0.01f);
        return spacing.Count;
    }
}
