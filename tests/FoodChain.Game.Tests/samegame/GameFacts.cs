using System.Globalization;
using System.Text;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.SameGame;

/// <summary>
/// One frame's line of what the player sees of the game: the clock, the store's counters, the event meters, the
/// calendar, every cow in the barn and every guest (where it is, and the cow's meals), in scene order.
/// </summary>
public static class GameFacts
{
    public static string Of(long frame, GameHost host)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(inv, $"{frame} t {GameTime.Time:R} scene {host.ActiveSceneIndex}");
        if (Singleton.Live(GameManager.Instance) is { } s)
        {
            sb.Append(inv, $" | money {s.money} meat {s.meat} burger {s.burger} feed {s.animalFeed} price {s.burgerSalePrice} tills {s.cashMachine} cows-ok {s.canRaisingCows}");
        }

        if (Singleton.Live(EventManager.Instance) is { } e)
        {
            var m = e.meters;
            sb.Append(inv, $" | meters {m.Union} {m.Customer} {m.Politic:R} {m.Doctor:R} {m.Environmental:R} {m.ProfessionalLawyers} {m.Hormone} {m.ActiveBarnProperties} {m.Bankruptcy}");
        }

        if (Singleton.Live(TimeController.Instance) is { } time)
        {
            sb.Append(inv, $" | date {time.CurrentDate:yyyy-MM-dd}");
        }

        var cows = new List<CowInBarn>();
        var guests = new List<Customer>();
        foreach (var root in host.Roots)
        {
            root.GetComponentsInChildren(cows);
            root.GetComponentsInChildren(guests);
        }

        sb.Append(inv, $" | cows {cows.Count}");
        foreach (var c in cows)
        {
            var p = c.Transform.Position;
            sb.Append(inv, $" ({p.X:R},{p.Z:R} ate {c.EatenFood:R} sick {c.isSick} left {c.HasLeft})");
        }

        sb.Append(inv, $" | guests {guests.Count}");
        foreach (var g in guests)
        {
            var p = g.Transform.Position;
            sb.Append(inv, $" ({p.X:R},{p.Z:R})");
        }

        return sb.ToString();
    }
}
