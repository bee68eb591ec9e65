/*
 * Subscribes handlers to a button's Clicked event, clicks it from code and compares the log they
 * write. Together the tests fix the order of handlers, the effect of adding and removing them, and
 * when a change made during a raise takes effect.
 */
using FoodChain.Engine.Tests.Fixtures;

namespace FoodChain.Engine.Tests;

/// <summary>Components talk through plain C# events; the engine's own events follow the same rules.</summary>
public sealed class EventTests
{
    [Fact]
    public void Handlers_run_in_subscription_order_twice_if_added_twice_and_minus_removes_the_last_occurrence()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var log = new List<string>();
        var button = Scenes.Button(canvas, "Button", default, new(10, 10), () => log.Add("builder"));
        void A() => log.Add("a");
        void B() => log.Add("b");

        button.Clicked += A;
        button.Clicked += B;
        button.Clicked += A;
        button.Click();
        Assert.Equal(["builder", "a", "b", "a"], log);

        log.Clear();
        button.Clicked -= A;
        button.Click();
        Assert.Equal(["builder", "a", "b"], log);
    }

    /// <summary>
    /// The first click runs the handlers present when it began, so Second still runs after being
    /// removed. Each click adds another Late, which counts from the next one: none, then one, then
    /// two.
    /// </summary>
    [Fact]
    public void A_change_during_a_raise_counts_from_the_next_raise()
    {
        using var host = Scenes.Empty();
        var canvas = Scenes.Canvas();
        var log = new List<string>();
        // Declared first because First and Second's removal refer to it; they run only on a click,
        // after it is assigned.
        Button button = null!;
        void Late() => log.Add("late");
        void First()
        {
            log.Add("first");
            button.Clicked -= Second;
            button.Clicked += Late;
        }

        void Second() => log.Add("second");
        button = Scenes.Button(canvas, "Button", default, new(10, 10), First);
        button.Clicked += Second;

        button.Click();
        Assert.Equal(["first", "second"], log);
        log.Clear();
        button.Click();
        Assert.Equal(["first", "late"], log);
        log.Clear();
        button.Click();
        Assert.Equal(["first", "late", "late"], log);
    }
}
