using FoodChain.Game.Core;

namespace FoodChain.Game.Restaurant;

/// <summary>Paths from the scene's roots to the restaurant's objects that tests and tools look up (a test holds them to the builders).</summary>
public static class RestaurantPaths
{
    public const string Kitchen = "World/Restaurant/Kitchen";
    public const string Owner = Kitchen + "/Owner";
    public const string WarningSign = Owner + "/WarningSign";

    /// <summary>The owner panel, which the store opens as its chef panel.</summary>
    public const string OwnerPanel = "Canvas/Hud/ChefPanel";

    public static string CookerCounter(int n) => Kitchen + "/CookerCounter" + Formatting.Int(n);

    public static string CookTable(int n) => CookerCounter(n) + "/CookTable" + Formatting.Int(n);

    public static string Chef(int n) => CookerCounter(n) + "/Chef" + Formatting.Int(n);

    public static string HirePanel(int n) => "Canvas/Hud/CookTable" + Formatting.Int(n) + "HirePanel";

    public static string ManageButtons(int n) => "Canvas/Hud/CookTable" + Formatting.Int(n) + "ManageButtons";
}
