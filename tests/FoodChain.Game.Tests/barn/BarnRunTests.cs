/*
 * Simulates ten minutes of a barn frame by frame and checks its totals. Run starts a barn with a
 * given stock of feed, opens the production area, then watches each cow from outside: rising
 * fullness marks a meal, and the animator's triggers tell how a vanished cow ended. It returns the
 * counts in an Outcome, which the two tests compare with the store's meat and feed. One test has
 * ample feed and the other none.
 */
using FoodChain.Engine;
using FoodChain.Game.Barn;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

/// <summary>Ten game minutes of a barn fed by one cow farm, every unit of feed and meat accounted for.</summary>
public sealed class BarnRunTests
{
    private const int Stalls = 6;
    /// <summary>
    /// Far more than ten minutes can use: six cows eating 2 feed about every 14 s take roughly 500.
    /// </summary>
    private const int StartFeed = 100_000;

    [Fact]
    public void A_fed_barn_turns_every_cow_into_meat_after_nine_meals_at_the_farms_pace()
    {
        var run = Run(StartFeed);
        Assert.Equal(0, run.Died);
        // A fed cow holds its stall for about 128 s, so four lives fit into 600 s and a fifth does
        // not.
        Assert.Equal(Stalls * 4, run.Slaughtered);
        Assert.All(run.MealsOfSlaughtered, meals => Assert.Equal(9, meals));
        Assert.Equal(run.Slaughtered * AnimalSpawnManager.SlaughterMeat, run.Meat);
        Assert.Equal(StartFeed - (2 * run.Meals), run.Feed);
        Assert.Equal(Stalls, run.Standing);
    }

    [Fact]
    public void A_barn_without_feed_loses_every_cow_and_gets_no_meat()
    {
        var run = Run(0);
        Assert.Equal(0, run.Slaughtered);
        Assert.Equal(0, run.Meals);
        Assert.Equal(0, run.Meat);
        Assert.Equal(0, run.Feed);

        // Each stall's cow lives 65.6 s, and the stall is taken again at the next arrival.
        Assert.InRange(run.Died, Stalls * 8, Stalls * 9);
    }

    private static Outcome Run(int feed)
    {
        using var host = Started(new BarnOptions { Stalls = Stalls, Feed = feed });
        BarnManager.IncreaseCowProductionArea();
        var fullness = new Dictionary<CowInBarn, double>();
        var meals = new Dictionary<CowInBarn, int>();
        var outcome = new Outcome();
        for (int f = 0; f < Frames(600); f++)
        {
            host.Frame();
            foreach (var cow in BarnManager.cows)
            {
                // The first sight of a cow merely stores its fullness. Hunger lowers the value
                // between meals, so a rise since the last frame can be counted as one meal.
                if (fullness.TryGetValue(cow, out double before) && cow.EatenFood > before)
                {
                    meals[cow] = meals.GetValueOrDefault(cow) + 1;
                    outcome.Meals++;
                }

                fullness[cow] = cow.EatenFood;
            }

            // ToList copies the gone cows first, because the loop removes keys from the dictionary
            // it was filtered from.
            foreach (var cow in fullness.Keys.Where(c => !c.IsAlive()).ToList())
            {
                var animator = cow.GetComponent<Animator>()!;
                if (animator.TriggerCount(CowInBarn.CutTrigger) > 0)
                {
                    outcome.Slaughtered++;
                    outcome.MealsOfSlaughtered.Add(meals.GetValueOrDefault(cow));
                }
                else if (animator.TriggerCount(CowInBarn.DeadTrigger) > 0)
                {
                    outcome.Died++;
                }

                fullness.Remove(cow);
            }
        }

        outcome.Meat = Store.meat;
        outcome.Feed = Store.animalFeed;
        outcome.Standing = BarnManager.cows.Count;
        return outcome;
    }

    private sealed class Outcome
    {
        public int Slaughtered { get; set; }

        public int Died { get; set; }

        public int Meals { get; set; }

        public List<int> MealsOfSlaughtered { get; } = [];

        public int Meat { get; set; }

        public int Feed { get; set; }

        public int Standing { get; set; }
    }
}
