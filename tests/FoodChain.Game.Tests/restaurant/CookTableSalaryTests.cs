/*
 * Checks what cook tables take from the store's money at each salary tick, and how the cash
 * worker's routine runs and stops. Each test builds a small scene inside the callback given to
 * TestHost.ForScene, steps frames by hand, and then reads the result from GameManager.Instance or
 * from the host's log sink. Pay depends on which tables are shown when a tick comes, so hiding or
 * showing an object between steps is part of the setup.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class CookTableSalaryTests
{
    /// <summary>
    /// With no office in the scene (null) the pay falls back to 4; otherwise the salary is cut to a
    /// whole number, not rounded. For 5.9 the pay is 5, so money goes from 1000 to 990 on the first
    /// tick and to 975 on the second.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(4.0f, 4)]
    [InlineData(4.99f, 4)]
    [InlineData(5.9f, 5)]
    public void Every_shown_table_pays_the_truncated_cooker_salary_from_the_first_tick(float? cookerSallary, int pay)
    {
        SceneObject? hidden = null;
        using var host = TestHost.ForScene(_ =>
        {
            var managers = new SceneObject("Managers");
            new SceneObject("GameManager", managers).AddComponent<GameManager>();
            new SceneObject("TimeController", managers).AddComponent<TimeController>();
            if (cookerSallary is { } salary)
            {
                new SceneObject("Office", managers).AddComponent<OfficeControllerButton>().cookerSallary = salary;
            }

            // A table with a chef and one without pay alike; a hidden one pays nothing.
            var chef = new SceneObject("Chef");
            chef.SetActive(false);
            new SceneObject("Table1").AddComponent(new CookTable { worker = chef });
            new SceneObject("Table2").AddComponent<CookTable>();
            hidden = new SceneObject("Table3");
            hidden.AddComponent<CookTable>();
            hidden.SetActive(false);
        });
        host.Get<CookTable>("Table1").HireButtonClick(1);

        host.Frame();
        var store = GameManager.Instance!;
        Assert.Equal(1000 - (2 * pay), store.money);

        hidden!.SetActive(true);
        // One more tick falls in this minute, and now all three tables pay: 2 + 3 = 5 salaries in
        // total.
        host.RunSeconds(60);
        Assert.Equal(1000 - (5 * pay), store.money);
    }

    [Fact]
    public void Salaries_run_money_below_zero_without_a_test()
    {
        using var host = TestHost.ForScene(_ =>
        {
            // There is no office here, so the fallback pay of 4 applies and 3 - 4 gives -1.
            new SceneObject("GameManager").AddComponent<GameManager>().money = 3;
            new SceneObject("TimeController").AddComponent<TimeController>();
            new SceneObject("Table").AddComponent<CookTable>();
        });
        host.Frame();
        Assert.Equal(-1, GameManager.Instance!.money);
    }

    [Fact]
    public void Unused_cash_worker_routine_yields_every_frame_and_stops_when_hidden()
    {
        SceneObject? worker = null;
        using var host = TestHost.ForScene(_ =>
        {
            var store = new SceneObject("GameManager").AddComponent<GameManager>();
            store.meat = 20;
            worker = new SceneObject("CashWorker");
            worker.AddComponent<Animator>();
            worker.AddComponent(new CashWorker { Manager = store });
        });
        var cashWorker = worker!.GetComponent<CashWorker>()!;
        Assert.NotNull(cashWorker.workerAnimator);
        host.RunFrames(3);
        Assert.Equal(1, host.LogSink.Messages.Count(m => m == "Numerator"));
        // The range leaves room for one line logged outside the three counted frames.
        Assert.InRange(host.LogSink.Messages.Count(m => m == "Numerator2"), 3, 4);
        Assert.Equal(20, GameManager.Instance!.meat);

        worker.SetActive(false);
        // Counted after hiding, so only lines logged while the worker is hidden could break the
        // equality.
        int lines = host.LogSink.Entries.Count;
        host.RunFrames(3);
        Assert.Equal(lines, host.LogSink.Entries.Count);
        Assert.Null(cashWorker.cookCoroutine);
    }
}
