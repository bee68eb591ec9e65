/*
 * Tests the three cash registers in the full game scene: the timed hire button, hiring and firing,
 * the queue each hire opens, rewards and monthly pay. Start, Register, Hire, Queue and Store come
 * from RestaurantFixture, and taps go through the host as a player's would, except where a click
 * handler is called directly. Hiring raises Store.cashMachine and creates a queue under the
 * register, and firing undoes both. Several tests also follow the EventManager, which holds the
 * registers as cash1 to cash3 and outlives a scene load.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Scenes;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class CashRegisterTests
{
    /// <summary>
    /// Throws when no live manager exists, so a test stops with a clear message instead of failing
    /// later on a null.
    /// </summary>
    private static EventManager Events() => Singleton.Live(EventManager.Instance) ?? throw new InvalidOperationException("The game scene has no event manager.");

    [Fact]
    public void A_tap_shows_the_hire_button_by_the_register_for_three_seconds_of_game_time()
    {
        using var host = Start();
        var register = Register(host, 1);
        host.TapObject("CashRegister1");
        Assert.True(register.hireButton!.ActiveSelf);

        var onScreen = Camera.Main!.WorldToScreen(register.Transform.Position);
        // The button lives in canvas units and the register in the world, so both are turned into
        // screen pixels before their distance is measured.
        var (pos, size) = register.hireButton.GetComponent<RectTransform>()!.CanvasRect();
        var centre = Canvas.CanvasToScreen(pos + (size / 2));
        // The lower bound keeps the button from covering the register, and the upper one keeps it
        // near enough to belong to it.
        Assert.InRange(Vector2.Distance(centre, new Vector2(onScreen.X, onScreen.Y)), 40, 220);

        host.RunSeconds(1);
        // With the scale at zero, ten host seconds add no game time, so the button must still be
        // there.
        GameTime.Scale = 0f;
        host.RunSeconds(10);
        Assert.True(register.hireButton.ActiveSelf);
        GameTime.Scale = 1f;
        // One second before the pause and 1.9 after it make 2.9 of the three seconds; the next
        // 0.15 passes the limit.
        host.RunSeconds(1.9);
        Assert.True(register.hireButton.ActiveSelf);
        host.RunSeconds(0.15);
        Assert.False(register.hireButton.ActiveSelf);
    }

    [Fact]
    public void The_first_of_two_taps_decides_when_the_hire_button_hides()
    {
        using var host = Start();
        var register = Register(host, 2);
        host.TapObject("CashRegister2");
        host.RunSeconds(2);
        host.TapObject("CashRegister2");
        // The total is 2.95 seconds since the first tap and 0.95 since the second. Hiding at 3.05
        // shows that the second tap did not restart the countdown, which would have kept the
        // button until 5.
        host.RunSeconds(0.95);
        Assert.True(register.hireButton!.ActiveSelf);
        host.RunSeconds(0.1);
        Assert.False(register.hireButton.ActiveSelf);
    }

    [Fact]
    public void A_tap_reaches_the_register_through_on_screen_elements()
    {
        using var host = Start();
        var cover = Ui.Canvas("Cover", sortingOrder: 50);
        Ui.Fill(cover, "Shade", new Color(0, 0, 0, 0.2f));
        host.Frame();
        host.TapObject("CashRegister3");
        // Confirms that the cover really lies over the screen at this point; otherwise the tap
        // would prove nothing.
        Assert.True(Input.IsPointOverUI(new Vector2(960, 540)));
        Assert.True(Register(host, 3).hireButton!.ActiveSelf);
    }

    [Fact]
    public void Hiring_through_the_button_shows_the_cashier_and_opens_a_queue_in_front_of_the_register()
    {
        using var host = Start();
        var register = Register(host, 2);
        host.TapObject("CashRegister2");
        host.TapUi("HireButton2");
        Assert.True(register.haveWorker);
        Assert.True(register.CashWorker!.ActiveInHierarchy);
        Assert.False(register.hireButton!.ActiveSelf);
        Assert.False(register.ManageButtons!.ActiveSelf);
        Assert.Equal(1, Store.cashMachine);
        var queue = Queue(register);
        Assert.Same(register.Object, queue.Object.Parent);
        // The queue starts one unit below and one in front of the register, and as its child it
        // belongs to that register alone.
        Assert.Equal(register.Transform.Position + new Vector3(0, -1, -1), queue.Transform.Position);
        Assert.Same(register.SellerPerson, queue.SellerPerson);

        // The same tap now leads to the manage buttons, because the register has a worker.
        host.TapObject("CashRegister2");
        Assert.True(register.ManageButtons.ActiveSelf);
        Assert.False(register.hireButton.ActiveSelf);
    }

    [Fact]
    public void Firing_closes_the_queue_with_its_customers_and_a_second_fire_changes_nothing()
    {
        using var host = Start();
        // With no burgers in stock, guests are expected to be still waiting after the fourteen
        // seconds below.
        Store.burger = 0;
        var register = Register(host, 1);
        Hire(host, register);
        host.RunSeconds(14);
        var queueObject = register.queueManager!;
        // Copied to an array while the queue exists, because firing removes the queue and these
        // objects must still be checked afterwards.
        var customers = queueObject.GetComponent<QueueHandler>()!.CustomerInQueue!.Children.ToArray();
        Assert.NotEmpty(customers);

        host.TapObject("CashRegister1");
        host.TapUi("FireButton1");
        Assert.Null(register.queueManager);
        Assert.Equal(0, Store.cashMachine);
        // Fires again before the next frame, while the queue is still being taken down. The count
        // must stay at 0 and not drop to -1.
        register.FireButtonButtonClick();
        Assert.Equal(0, Store.cashMachine);
        // The register forgets its queue at once, but the objects are checked only after a frame
        // has passed.
        host.Frame();
        Assert.False(queueObject.IsAlive());
        Assert.All(customers, c => Assert.False(c.IsAlive()));
        Assert.False(register.haveWorker);
        Assert.False(register.CashWorker!.ActiveSelf);
        Assert.False(register.ManageButtons!.ActiveSelf);
        Assert.Empty(QueueManager.Instance!.queueHandlers);
        Assert.Contains("sıra kapalı", host.LogSink.Messages);

        register.FireButtonButtonClick();
        Assert.Equal(0, Store.cashMachine);
        // A new hire after repeated firing must count once and open a live queue.
        Hire(host, register);
        Assert.Equal(1, Store.cashMachine);
        Assert.True(register.queueManager.IsAlive());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void Queue_markers_and_floating_texts_show_only_in_debug_mode_and_go_with_their_queue(bool debug, int markers)
    {
        using var host = Start();
        DebugMode.Enabled = debug;
        var register = Register(host, 1);
        // The second round shows that markers left from the first do not add up, since the count
        // must again be exactly six in debug mode.
        for (int round = 0; round < 2; round++)
        {
            Hire(host, register);
            // RunUntil returns whether the condition came true within eight seconds. With debug
            // off it must run out of time and return false, which matches the flag.
            Assert.Equal(debug, host.RunUntil(() => Named(host, DebugOverlay.TextName) > 0, 8));
            Assert.Equal(markers, Named(host, DebugOverlay.MarkerName));
            Assert.All(register.queueManager!.Children.Where(c => c.Name == DebugOverlay.MarkerName), m => Assert.Same(register.queueManager, m.Parent));
            register.FireButtonButtonClick();
            host.RunSeconds(2);
            Assert.Equal(0, Named(host, DebugOverlay.MarkerName));
        }

        static int Named(TestHost host, string name) => host.Host.Roots.Sum(r => Count(r, name));

        // Counts the object itself and its whole subtree, leaving out dead objects.
        static int Count(SceneObject o, string name) => (o.Name == name && o.IsAlive() ? 1 : 0) + o.Children.Sum(c => Count(c, name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hired_cashier_and_the_guest_served_leave_the_register_s_number_in_sight(int n)
    {
        using var host = Start();
        var register = Register(host, n);
        Hire(host, register);
        host.Frame();
        var camera = Camera.Main!;
        var number = camera.WorldToScreen(host.Get("QueueNumber" + n).Transform.Position);
        var figures = new List<FigureRenderer>();
        register.CashWorker!.GetComponentsInChildren(figures);
        // Takes the world position of each part of each figure, so a raised arm counts as much as
        // the body.
        var parts = figures.SelectMany(f => Enumerable.Range(0, f.Rig.PartCount).Select(i => f.PartWorldMatrix(i).Translation)).ToList();
        // An empty list would make Min throw, so a cashier without figure parts fails here with a
        // plainer cause.
        Assert.NotEmpty(parts);

        // Every part of the figure projects well away from the number's centre.
        float nearest = parts.Min(part =>
        {
            var p = camera.WorldToScreen(part);
            return Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(number.X, number.Y));
        });
        Assert.True(nearest > 40f, $"a part of the cashier stands {nearest:F0} px from register {n}'s number");

        // The guest at the front of the queue stands at its first place, about a metre tall.
        var guest = camera.WorldToScreen(host.Get("QueueFront" + n).Transform.Position + new Vector3(0, 1f, 0));
        Assert.True(Vector2.Distance(new Vector2(guest.X, guest.Y), new Vector2(number.X, number.Y)) > 40f);
    }

    [Fact]
    public void The_workers_failure_fires_every_register_through_the_event_manager()
    {
        using var host = Start();
        var events = Events();
        Assert.Same(Register(host, 1), events.cash1);
        Assert.Same(Register(host, 2), events.cash2);
        Assert.Same(Register(host, 3), events.cash3);
        Hire(host, Register(host, 1));
        Hire(host, Register(host, 3));
        // Register 2 is left without a cashier, so firing all three also covers an empty one: the
        // count goes 2, 1, 1, 0.
        Assert.Equal(2, Store.cashMachine);

        events.cash1!.FireButtonButtonClick();
        events.cash2!.FireButtonButtonClick();
        events.cash3!.FireButtonButtonClick();
        Assert.Equal(0, Store.cashMachine);
        host.Frame();
        Assert.All([events.cash1, events.cash2, events.cash3], r =>
        {
            Assert.False(r.haveWorker);
            Assert.Null(r.queueManager);
            Assert.False(r.CashWorker!.ActiveSelf);
        });
        Assert.Empty(QueueManager.Instance!.queueHandlers);
    }

    [Fact]
    public void A_second_game_hands_its_own_registers_to_the_surviving_event_manager()
    {
        using var host = Start();
        var first = Events();
        // Loads the game scene again in the same host: the manager must be the same object, while
        // its register references must point to the new scene.
        host.LoadScene(GameScenes.GameIndex);
        host.Frame();
        var events = Events();
        Assert.Same(first, events);
        Assert.Same(Register(host, 1), events.cash1);
        Assert.Same(Register(host, 2), events.cash2);
        Assert.Same(Register(host, 3), events.cash3);
        // A reference to a register of the first scene could still be non-null, so being alive is
        // checked as well.
        Assert.True(events.cash1.IsAlive());
    }

    [Fact]
    public void A_reward_costs_twenty_five_after_the_penalty_and_calms_the_union_by_five_each_time()
    {
        using var host = Start();
        var events = Events();
        // Each reward takes off five, so the value goes from 5 to 0 and then to -5; it does not
        // stop at zero.
        events.unionHappy = 5;
        var register = Register(host, 2);
        Hire(host, register);
        int money = Store.money;
        host.TapObject("CashRegister2");
        host.TapUi("RewardButton2");
        Assert.Equal(0, events.unionHappy);
        Assert.False(register.ManageButtons!.ActiveSelf);
        Assert.Contains("Ödül verildi", host.LogSink.Messages);
        // The price is not taken at the moment of the tap; the 25 has left the balance by 0.85
        // seconds later.
        Assert.Equal(money, Store.money);
        host.RunSeconds(0.85);
        Assert.Equal(money - 25, Store.money);

        register.RewardButtonClick();
        Assert.Equal(-5, events.unionHappy);
        host.RunSeconds(0.85);
        Assert.Equal(money - 50, Store.money);
    }

    [Theory]
    [InlineData(null, 4)]
    [InlineData(4.9f, 4)]
    [InlineData(7.99f, 7)]
    public void A_seller_is_paid_monthly_only_while_shown(float? salary, int paid)
    {
        using var host = Start();
        // A given salary is set on the live office, and the fraction is dropped from the pay: 4.9
        // costs 4 and 7.99 costs 7. With null the office controller is removed, and the seller
        // then costs 4.
        if (salary is { } s)
        {
            var office = LiveOffice();
            office.sellerSalary = s;
        }
        else if (OfficeControllerButton.Instance.IsAlive())
        {
            SceneObject.Destroy(OfficeControllerButton.Instance!.Object);
        }

        int ticks = 0;
        // Counts months, so each 60-second run is known to hold exactly one payday.
        TimeController.Instance!.OnNewMonthEvent += () => ticks++;
        var register = Register(host, 3);
        int Before() => Store.money;

        // A month without a seller shows what the rest of the scene pays (the kitchen's cookers).
        int money = Before();
        host.RunSeconds(60);
        Assert.Equal(1, ticks);
        // The cost of a month without a seller is subtracted below, which leaves the seller's pay
        // alone to compare.
        int others = money - Store.money;

        register.HireButtonButtonClick();
        money = Before();
        host.RunSeconds(60);
        Assert.Equal(2, ticks);
        Assert.Equal(money - others - paid, Store.money);

        // After firing, the month must cost what it did before the hire.
        register.FireButtonButtonClick();
        money = Before();
        host.RunSeconds(60);
        Assert.Equal(3, ticks);
        Assert.Equal(money - others, Store.money);
    }
}
