/*
 * Plays the barn inside the full game scene, where it must work with the shop, the event manager,
 * the kitchen's costs and scene changes. Each test starts a host, and most let a ScriptedPlayer
 * open the barn before pressing buttons or setting stock through the current singletons. Time is
 * then run forward to the moment a payment, a refresh or a count falls due. Two tests also reload
 * the game scene to show that a second game starts clean.
 */
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Barn;

/// <summary>The barn as the game scene builds it.</summary>
public sealed class BarnSceneTests
{
    /// <summary>
    /// Ends with a slash so that child names can be appended; the panel itself is looked up with
    /// the slash trimmed off.
    /// </summary>
    private const string Panel = "Canvas/Hud/" + BarnBuilder.ControlPanelName + "/";

    /// <summary>
    /// Read anew at each use, so after a scene reload it yields the new scene's manager and not the
    /// one that ended.
    /// </summary>
    private static AnimalSpawnManager Manager => AnimalSpawnManager.Instance!;

    private static GameManager Store => GameManager.Instance!;

    [Fact]
    public void Once_bought_the_barn_has_no_cow_and_its_worker_panics_under_his_sign()
    {
        using var host = GameSceneFixture.Started();
        // No live worker exists until the barn is bought, so the instance is fetched after Open
        // and not before.
        Assert.Null(Singleton.Live(BarnEmployee.Instance));
        new ScriptedPlayer(host).Open("Barn");
        var worker = BarnEmployee.Instance!;
        host.Frame();
        Assert.Equal(BarnEmployee.PatronState.Panicking, worker.currentState);
        Assert.True(worker.canvasPanel!.ActiveInHierarchy);
        Assert.True(worker.GetComponent<Animator>()!.GetBool(BarnEmployee.PanickingBool));
        Assert.Empty(Manager.cows);
        // The extra stalls have their spawn points from the start, although they are still on
        // offer in the control panel.
        Assert.Equal(BarnWorld.Stalls + BarnWorld.ExtraStalls, Manager.spawnPoints.Length);
    }

    [Fact]
    public void The_barn_button_opens_the_control_panel_whose_cow_and_feed_are_paid_as_the_penalty_ends()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn");
        var panel = host.Get(Panel.TrimEnd('/'));
        Assert.False(panel.ActiveSelf);
        host.PressButton("BarnButton");
        Assert.True(panel.ActiveInHierarchy);
        Assert.All(["GarbageWastePanel", "VeterinaryPanel", "HormonePanel"], name => Assert.False(host.Get(Panel + name).ActiveSelf));

        // Buying the barn brings the advert for its extra stalls.
        Assert.True(host.Get(Panel + "BuyExtraSlotButton").ActiveSelf);

        int money = Store.money;
        host.PressButton(Panel + "BuyCowButton");
        Assert.Single(host.Get("Stall1").Children);
        // The cow stands in its stall at once, but its price of 50 comes off later, within the
        // next second.
        Assert.Equal(money, Store.money);
        host.RunSeconds(1);
        Assert.Equal(money - 50, Store.money);

        host.PressButton(Panel + "BuyFeedButton");
        Assert.Equal(money - 50, Store.money);
        // The 10 feed arrive in two portions of 5, and the price of 10 has been taken by the time
        // the second lands.
        Assert.True(host.RunUntil(() => Store.animalFeed == 5, 2));
        Assert.True(host.RunUntil(() => Store.animalFeed == 10, 2));
        Assert.Equal(money - 60, Store.money);

        host.PressButton(Panel + "CloseButton");
        // The panel stays active while its closing motion plays, so it is checked after that
        // duration.
        host.RunSeconds(PanelController.Duration);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Shown_option_buttons_switch_the_barn_and_the_event_manager_counts_them()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn");
        host.PressButton("BarnButton");
        // The option panels start hidden, so the test shows them itself before their buttons can
        // be pressed.
        foreach (var name in new[] { "GarbageWastePanel", "VeterinaryPanel", "HormonePanel" })
        {
            host.Get(Panel + name).SetActive(true);
        }

        host.PressButton(Panel + "GarbageWastePanel/GarbageWasteButton");
        host.PressButton(Panel + "HormonePanel/HormoneButton");
        host.PressButton(Panel + "VeterinaryPanel/VeterinaryButton");
        Assert.True(Manager.garbageWaste && Manager.hormone && Manager.veterinary);
        // Three options are on but the count is two, so it is not simply the number of options
        // switched on.
        Assert.Equal(2, EventManager.Instance!.activeBarnPropertyCount);
        Assert.True(EventManager.Instance.isHormone);
        Assert.True(host.Get("World/Barn/BarnPlace/GarbageWaste").ActiveSelf);
        Assert.Equal(BarnControl.OnColor, host.Get<Image>(Panel + "HormonePanel/HormoneButton").Color);

        // The month's cost comes straight off, with the kitchen's 4.
        int money = Store.money;
        host.RunSeconds(60);
        // Each option costs 10 a month: three make 30, and the kitchen's 4 bring the total to 34.
        Assert.Equal(money - 30 - 4, Store.money);
    }

    [Fact]
    public void The_barn_pays_its_options_before_the_bankruptcy_check_in_the_first_and_in_a_second_game()
    {
        using var host = GameSceneFixture.Started();
        for (int game = 0; game < 2; game++)
        {
            // The barn's 10 and the kitchen's 4 leave -2 for the check; had the barn paid after it, the check saw 8.
            host.RunSeconds(59.5);
            Manager.Hormone = true;
            Store.money = 12;
            host.RunSeconds(0.6);
            Assert.Equal(-2, Store.money);
            Assert.Equal(1, EventManager.Instance!.bankruptcyPossibility);
            Assert.Equal(1, EventManager.Instance.activeBarnPropertyCount);

            // Going through the start scene ends this game, so the second pass checks that the
            // payment order survives a reload and that the hormone flag does not.
            host.LoadScene(GameScenes.StartIndex);
            host.Frame();
            host.LoadScene(GameScenes.GameIndex);
            host.Frame();
            Assert.False(EventManager.Instance.isHormone);
        }
    }

    [Fact]
    public void Cows_of_a_game_that_ends_leave_no_trace_in_the_next()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn");
        Store.animalFeed = 100;
        Manager.MaunelSpawnCown();
        Manager.MaunelSpawnCown();
        // Gives both cows time to be counted by the worker, so that there is a count which could
        // leak into the next game.
        host.RunSeconds(1);
        Assert.Equal(2, BarnEmployee.Instance!.cowCount);

        host.LoadScene(GameScenes.StartIndex);
        host.Frame();
        host.LoadScene(GameScenes.GameIndex);
        host.Frame();
        new ScriptedPlayer(host).Open("Barn");
        Assert.Equal(0, BarnEmployee.Instance!.cowCount);
        Assert.Empty(Manager.cows);
        Assert.Empty(host.LogSink.Errors);
    }

    [Fact]
    public void The_feed_shed_shows_the_stock_in_piles_and_boxes()
    {
        using var host = GameSceneFixture.Started();
        new ScriptedPlayer(host).Open("Barn", "Farm");
        Store.animalFeed = 230;
        // The piles are redrawn every 10 s, so the run goes just past one refresh.
        host.RunSeconds(10.1);
        var piles = FeedController.Instance!.feeds;
        // 230 feed hold two full hundreds, hence two piles, and 23 tens, hence up to 23 boxes if
        // the shelf has that many. The stock is above 150, which puts the tank at its top step of
        // 1.4.
        Assert.Equal(2, piles.Count(p => p.ActiveSelf));
        var boxes = host.Get("FeedBoxes").Children;
        Assert.Equal(Math.Min(23, boxes.Count), boxes.Count(b => b.ActiveSelf));
        Assert.Equal(1.4f, host.Get("TankZone").Transform.LocalPosition.Y);
    }
}
