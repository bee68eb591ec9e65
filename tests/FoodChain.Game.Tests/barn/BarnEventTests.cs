/*
 * Checks how the barn's options reach the EventManager: at once as a count and a hormone flag, and
 * at the month tick as changes in politicians' and customers' happiness. The tests switch options
 * on the barn manager and read the result from the event manager. The last one reloads the barn
 * scene to show that a new barn links up with the event manager that outlived the old one.
 */
using FoodChain.Game.Office;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

public sealed class BarnEventTests
{
    private static EventManager Events => EventManager.Instance!;

    [Fact]
    public void The_event_manager_counts_garbage_waste_and_hormone_but_not_veterinary()
    {
        using var host = Started();
        // Stays on to the end, so each count below also shows that it is left out.
        BarnManager.Veterinary = true;
        Assert.Equal(0, Events.activeBarnPropertyCount);
        BarnManager.GarBageWaste = true;
        Assert.Equal(1, Events.activeBarnPropertyCount);
        BarnManager.Hormone = true;
        Assert.Equal(2, Events.activeBarnPropertyCount);
        Assert.True(Events.isHormone);
        BarnManager.Hormone = false;
        Assert.Equal(1, Events.activeBarnPropertyCount);
        Assert.False(Events.isHormone);
        BarnManager.GarBageWaste = false;
        Assert.Equal(0, Events.activeBarnPropertyCount);
    }

    /// <summary>
    /// Politicians rise by 0.5, or 1.0 with hormone on, whatever the garbage option; customers rise
    /// by one for each of the two that is on.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0.5f, 0)]
    [InlineData(true, true, true, 1.0f, 2)]
    [InlineData(false, true, false, 1.0f, 1)]
    [InlineData(true, false, true, 0.5f, 1)]
    public void At_the_month_tick_only_the_options_standing_then_weigh_on_politicians_and_customers(bool garbage, bool hormone, bool flipHormoneFirst, float politicRise, int customerRise)
    {
        using var host = Started();
        if (flipHormoneFirst)
        {
            BarnManager.Hormone = !hormone;
        }

        // The month ends at 60 s. Options set at 20 s replace the earlier flip well before the
        // tick, and 40.1 s more carries the test just past it.
        host.RunSeconds(20);
        BarnManager.GarBageWaste = garbage;
        BarnManager.Hormone = hormone;
        float politic = Events.politicHappy;
        int customers = Events.customerHappiness;
        host.RunSeconds(40.1);
        Assert.Equal(politic + politicRise, Events.politicHappy);
        Assert.Equal(customers + customerRise, Events.customerHappiness);
    }

    [Fact]
    public void A_later_game_scene_s_barn_links_itself_to_the_surviving_event_manager()
    {
        using var host = Started();
        var survivor = Events;
        BarnManager.Hormone = true;
        // Scene 1 is the fixture's empty one, so the first barn is gone before scene 0 builds
        // another.
        host.LoadScene(1);
        host.Frame();
        host.LoadScene(0);
        host.Frame();

        Assert.Same(survivor, EventManager.Instance);
        Assert.False(Events.isHormone);
        BarnManager.GarBageWaste = true;
        Assert.Equal(1, Events.activeBarnPropertyCount);
        BarnManager.Hormone = true;
        Assert.Equal(2, Events.activeBarnPropertyCount);
        Assert.True(Events.isHormone);
    }
}
