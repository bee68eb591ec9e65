using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Graph;
using FoodChain.Game.Kit;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>
/// Builds the game scene, top to bottom in the order of creation, which is the wake and start order: the store and
/// the calendar first, then the shell, the event manager, the barn manager (so that it links to the event manager and
/// its monthly cost is the month's first), the world with each area's places, the cameras, the HUD, each area's
/// objects and panels. Each builder gets what it needs and returns what it made; the last step hands
/// <see cref="GameSceneParts"/> to whoever started the scene.
/// </summary>
public static class GameScene
{
    public const string Name = "GameScene";

    /// <summary>
    /// The number of steps of <see cref="BuildSteps"/>, which the loading bar counts; a test holds it to the builder calls.
    /// </summary>
    public const int StepCount = 22;

    /// <summary>
    /// The builder calls, one step each: the loading screen runs one step a frame, so its bar moves while the
    /// scene is built and no frame carries the whole build; a load at once runs them all in one go.
    /// </summary>
    public static IEnumerable BuildSteps(GameHost host, Action<GameSceneParts>? built = null)
    {
        var core = CoreBuilder.Build();
        yield return null;
        var shell = ShellBuilder.Build(core);
        yield return null;
        EventsBuilder.Build();
        yield return null;
        var barnManager = BarnBuilder.BuildManager();
        yield return null;

        var world = WorldBuilder.Build();
        yield return null;
        var restaurantPlaces = RestaurantWorld.Build(world);
        yield return null;
        var barnPlaces = BarnWorld.Build(world);
        yield return null;
        var farmPlaces = FarmWorld.Build(world);
        yield return null;
        var officePlaces = OfficeWorld.Build(world);
        yield return null;
        var areas = AreaBuilder.Build([restaurantPlaces.View, barnPlaces.View, farmPlaces.View, officePlaces.View]);
        yield return null;

        var hud = HudBuilder.Build(core, areas);
        yield return null;
        var barn = BarnBuilder.Build(hud, barnPlaces, farmPlaces, barnManager);
        yield return null;
        var office = OfficeBuilder.Build(core, hud);
        yield return null;
        RestaurantBuilder.Build(core.Managers, restaurantPlaces);
        yield return null;
        var kitchen = KitchenBuilder.Build(core.Store, hud, restaurantPlaces);
        yield return null;
        MeatDisplayBuilder.Build(restaurantPlaces.Kitchen);
        yield return null;
        var delivery = DeliveryBuilder.Build(restaurantPlaces);
        yield return null;
        PanelsBuilder.Build(core.Managers, new NamedPanel(barn.ControlPanel, hud.Context.Barn, barn.CloseButton), GuidePanelBuilder.Farm(hud));
        yield return null;
        DesksBuilder.Build(hud, officePlaces, kitchen);
        yield return null;
        GraphBuilder.Build(core, areas.MainCamera, hud);
        yield return null;
        var farm = FarmBuilder.Build(core.Managers, hud, areas, farmPlaces);
        yield return null;
        var research = ResearchBuilder.Build(hud, shell.Ads, restaurantPlaces, kitchen, delivery, barnPlaces, barn, farmPlaces, farm, officePlaces, office);
        built?.Invoke(new GameSceneParts(areas.Areas, shell.Dialogues, research));
    }
}
