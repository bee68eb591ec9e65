/*
 * Tests the chefs and their cook tables: a hire through a table sends its chef to the fridge for
 * meat, on to the stove, and ends in a burger in the store. Kitchen starts the game scene with two
 * counters shown and empty stocks, so adding meat is what sets a chef moving. The tests then run
 * until a flag such as isCooking or a stock changes and compare times, distances and animator
 * states. Other cases cover bad hire qualities, firing, taps on a table and the figure's pose.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class ChefTests
{
    /// <summary>
    /// Length of one frame in seconds, used as the tolerance where an event can land up to one
    /// frame late.
    /// </summary>
    private const double Frame = 1.0 / 60.0;
    private static readonly string Table1 = RestaurantPaths.CookTable(1);
    private static readonly string Table2 = RestaurantPaths.CookTable(2);
    private static readonly string Chef1 = RestaurantPaths.Chef(1);
    private static readonly string Chef2 = RestaurantPaths.Chef(2);

    [Theory]
    [InlineData(1, 5.0)]
    [InlineData(2, 4.0)]
    [InlineData(3, 3.0)]
    public void Chef_cooks_for_the_time_of_its_hire_quality(int quality, double cookSeconds)
    {
        using var host = Kitchen(out var store);
        var table = host.Get<CookTable>(Table1);
        var chef = host.Get<ChefBehavior>(Chef1);
        table.HireButtonClick(quality);
        store.meat = 1;

        // Walking time is left out: the clock starts only when cooking does, and by then the meat
        // has been taken.
        Assert.True(host.RunUntil(() => chef.isCooking, 20));
        double began = GameTime.Time;
        Assert.Equal(0, store.meat);
        Assert.True(chef.fire!.IsPlaying);
        Assert.True(chef.animator!.GetBool("isCooking"));
        Assert.False(chef.animator.GetBool("isWalking"));

        Assert.True(host.RunUntil(() => store.burger == 1, 10));
        // Cooking ends on the first frame at or after its time. For quality 2 that allows about
        // 3.9999 to 4.0168 seconds.
        Assert.InRange(GameTime.Time - began, cookSeconds - 1e-4, cookSeconds + Frame + 1e-4);
        Assert.False(chef.isCooking);
        Assert.False(chef.fire.IsPlaying);
    }

    [Fact]
    public void Chef_stands_idle_without_meat_and_sets_out_within_a_frame_of_its_arrival()
    {
        using var host = Kitchen(out var store);
        host.Get<CookTable>(Table1).HireButtonClick(2);
        var chef = host.Get<ChefBehavior>(Chef1);
        var start = chef.Transform.Position;

        host.RunSeconds(3);
        // Exact equality is intended: a chef without meat must not move at all.
        Assert.Equal(start, chef.Transform.Position);
        Assert.False(chef.animator!.GetBool("isWalking"));
        Assert.False(chef.animator.GetBool("isCooking"));
        Assert.Equal(0, store.burger);

        store.meat = 1;
        host.Frame();
        Assert.True(chef.animator.GetBool("isWalking"));
        Assert.NotEqual(start, chef.Transform.Position);
    }

    [Fact]
    public void Chef_hired_while_meat_waits_shows_its_walk_from_the_first_step()
    {
        using var host = Kitchen(out var store);
        store.meat = 2;
        host.Get<CookTable>(Table1).HireButtonClick(1);
        var figure = host.Get<Animator>(Chef1);
        // Checked before any frame has run, so the hire itself must start the walk animation
        // rather than the next update.
        Assert.True(figure.GetBool("isWalking"));
        host.Frame();
        Assert.True(figure.GetBool("isWalking"));
    }

    [Fact]
    public void Walk_moves_two_units_a_second_and_stops_within_a_tenth_of_the_fridge()
    {
        using var host = Kitchen(out var store);
        host.Get<CookTable>(Table2).HireButtonClick(1);
        var chef = host.Get<ChefBehavior>(Chef2);
        var fridge = chef.fridge!.Transform.Position;
        store.meat = 1;
        // This frame gets the walk going, so the second measured below is spent entirely walking.
        host.Frame();
        float before = Vector3.Distance(chef.Transform.Position, fridge);
        host.RunSeconds(1);
        float after = Vector3.Distance(chef.Transform.Position, fridge);
        Assert.InRange(before - after, 2f - 0.01f, 2f + 0.01f);

        // The meat is taken on arrival and the walk to the stove begins in the same frame.
        Assert.True(host.RunUntil(() => store.meat == 0, 10));
        float step = ChefBehavior.WalkSpeed * (float)Frame;
        // The chef may already have taken one step towards the stove when the loop stops, so the
        // bound is the arrival distance plus one frame of walking and a small rounding margin.
        Assert.InRange(Vector3.Distance(chef.Transform.Position, fridge), 0f, ChefBehavior.ArriveDistance + step + 1e-4f);
    }

    [Fact]
    public void Two_chefs_race_for_the_last_meat_and_the_loser_waits_at_the_fridge()
    {
        using var host = Kitchen(out var store);
        host.Get<CookTable>(Table1).HireButtonClick(3);
        host.Get<CookTable>(Table2).HireButtonClick(3);
        var near = host.Get<ChefBehavior>(Chef1);
        var far = host.Get<ChefBehavior>(Chef2);
        store.meat = 1;
        host.Frame();
        // Both set out for the single meat, since it is taken on arrival and not reserved at the
        // start.
        Assert.True(near.isWalking);
        Assert.True(far.isWalking);

        Assert.True(host.RunUntil(() => store.burger == 1, 20));
        // Five more seconds give the loser time to cook wrongly from nothing; burgers and meat
        // must stay at 1 and 0.
        host.RunSeconds(5);
        Assert.Equal(1, store.burger);
        Assert.Equal(0, store.meat);
        Assert.False(far.isWalking);
        Assert.False(far.isCooking);
        var fridge = far.fridge!.Transform.Position;
        // No extra step is allowed here, because a waiting chef has not left the fridge.
        Assert.InRange(Vector3.Distance(far.Transform.Position, fridge), 0f, ChefBehavior.ArriveDistance);

        // The waiting chef takes the next meat on the spot, in the frame it arrives.
        store.meat = 1;
        host.Frame();
        Assert.Equal(0, store.meat);
        Assert.True(far.isWalking);
        Assert.True(host.RunUntil(() => store.burger == 2, 20));
        // Guards against both chefs taking the same meat, which would push the stock below zero.
        Assert.True(store.meat >= 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Hire_with_an_unknown_quality_does_nothing(int quality)
    {
        using var host = Kitchen(out _);
        var table = host.Get<CookTable>(Table1);
        // Opened by hand so that the last check means something: a refused hire must not close the
        // panel.
        table.hirePanel!.SetActive(true);
        table.HireButtonClick(quality);
        Assert.False(table.haveWorker);
        Assert.False(table.worker!.ActiveSelf);
        Assert.True(table.hirePanel.ActiveSelf);
    }

    [Fact]
    public void Chef_fired_while_cooking_puts_out_the_fire_and_a_new_hire_cooks_at_its_own_pace()
    {
        using var host = Kitchen(out var store);
        var table = host.Get<CookTable>(Table1);
        var chef = host.Get<ChefBehavior>(Chef1);
        table.HireButtonClick(1);
        store.meat = 1;
        Assert.True(host.RunUntil(() => chef.isCooking, 20));

        table.ManageButtons!.SetActive(true);
        table.FireButtonButtonClick();
        Assert.False(chef.fire!.IsPlaying);
        Assert.False(chef.animator!.GetBool("isCooking"));
        Assert.False(table.ManageButtons.ActiveSelf);
        Assert.False(table.haveWorker);
        // Longer than the five seconds of a quality 1 chef, so a cooking timer that survived the
        // firing would show up as a burger.
        host.RunSeconds(6);
        Assert.Equal(0, store.burger);
        // The meat already taken is not returned to the stock.
        Assert.Equal(0, store.meat);

        table.HireButtonClick(3);
        // The new hire replaces the cook time left by the fired chef, 5 with 3.
        Assert.Equal(3f, chef.cookTime);
        store.meat = 1;
        Assert.True(host.RunUntil(() => chef.isCooking, 20));
        double began = GameTime.Time;
        Assert.True(host.RunUntil(() => store.burger == 1, 10));
        Assert.InRange(GameTime.Time - began, 3.0 - 1e-4, 3.0 + Frame + 1e-4);
    }

    [Fact]
    public void Tapping_a_table_opens_its_hire_panel_or_the_chef_buttons_but_not_through_the_screen()
    {
        using var host = Kitchen(out _);
        var table = host.Get<CookTable>(Table1);
        host.TapObject(Table1);
        Assert.True(table.hirePanel!.ActiveSelf);
        table.CloseButton();
        Assert.False(table.hirePanel.ActiveSelf);

        host.TapObject(Table1);
        host.PressButton(RestaurantPaths.HirePanel(1) + "/HireQuality2");
        Assert.True(table.haveWorker);
        Assert.False(table.hirePanel.ActiveSelf);
        Assert.Equal(4f, host.Get<ChefBehavior>(Chef1).cookTime);

        // Covers the screen with a sheet, after which a tap must not reach the table. The cash
        // registers behave the other way and take taps through such a cover.
        var cover = FoodChain.Game.Kit.Ui.Canvas("Cover", 50);
        FoodChain.Game.Kit.Ui.Fill(cover, "Sheet", Color.White);
        host.TapObject(Table1);
        Assert.False(table.ManageButtons!.ActiveSelf);

        SceneObject.Destroy(cover);
        // Lets the removal of the cover take effect before the next tap.
        host.Frame();
        host.TapObject(Table1);
        Assert.True(table.ManageButtons.ActiveSelf);
        host.PressButton(RestaurantPaths.ManageButtons(1) + "/RewardButton");
        Assert.False(table.ManageButtons.ActiveSelf);
        Assert.True(host.LogSink.Contains("Ödül verildi"));
        // A reward closes the buttons but keeps the chef, unlike firing.
        Assert.True(table.haveWorker);
    }

    [Fact]
    public void A_chef_swings_its_legs_on_the_way_and_holds_its_arms_over_the_stove_while_cooking()
    {
        using var host = Kitchen(out var store);
        host.Get<CookTable>(Table1).HireButtonClick(3);
        var chef = host.Get<ChefBehavior>(Chef1);
        var pose = chef.GetComponent<FigurePose>()!;
        store.meat = 1;

        Assert.True(host.RunUntil(() => chef.isWalking, 10));
        // A few frames into the walk the leg has swung far enough to measure; right at the start
        // it could still be near its rest position.
        host.RunFrames(8);
        Assert.True(MathUtil.Angle(pose.figure!.GetPivotRotation(pose.leftLeg), Quaternion.Identity) > 5f);

        Assert.True(host.RunUntil(() => chef.isCooking, 20));
        host.RunSeconds(0.5);
        // The legs must return exactly to rest, not merely close to it, while the arm is raised by
        // more than 45 degrees.
        Assert.Equal(Quaternion.Identity, pose.figure.GetPivotRotation(pose.leftLeg));
        Assert.True(MathUtil.Angle(pose.figure.GetPivotRotation(pose.leftArm), Quaternion.Identity) > 45f);
    }

    // The second counter is shown too, as bought, so that two chefs can work.
    private static TestHost Kitchen(out GameManager store)
    {
        var host = GameSceneFixture.Started();
        host.Get(RestaurantPaths.CookerCounter(2)).SetActive(true);
        store = GameManager.Instance!;
        // Zeroed stocks keep a hired chef idle until the test adds meat, and let the burger count
        // equal the burgers cooked.
        store.meat = 0;
        store.burger = 0;
        // The caller owns the host and must dispose of it.
        return host;
    }
}
