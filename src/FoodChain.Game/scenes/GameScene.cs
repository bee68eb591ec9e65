using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>
/// Builds the game scene, top to bottom in the order of creation, which is the wake and start order: the store and
/// the calendar first, then the shell, the world with each area's places, the cameras, the HUD, each area's objects
/// and panels, and the event manager last. Each builder gets what it needs and returns what it made.
/// </summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Build(GameHost host)
    {
        var core = CoreBuilder.Build();
        ShellBuilder.Build(core.Managers);

        var world = WorldBuilder.Build();
        var restaurantPlaces = RestaurantWorld.Build(world);
        var barnPlaces = BarnWorld.Build(world);
        var farmPlaces = FarmWorld.Build(world);
        var officePlaces = OfficeWorld.Build(world);
        var areas = AreaBuilder.Build([restaurantPlaces.View, barnPlaces.View, farmPlaces.View, officePlaces.View]);

        var hud = HudBuilder.Build(core, areas);
        OfficeBuilder.Build(core, hud);
        RestaurantBuilder.Build(core.Managers, hud.Canvas, restaurantPlaces);
        KitchenBuilder.Build(core.Store, hud, restaurantPlaces);
        FarmBuilder.Build(core.Managers, hud, areas, farmPlaces);
        EventsBuilder.Build();
    }
}
