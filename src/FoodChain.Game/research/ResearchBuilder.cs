using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Farms;
using FoodChain.Game.Kit;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>
/// Puts research in the game scene, after every area: the panel and its HUD button; the props research shows; each
/// lot's buy button and each area's context button, usable once the area is bought; and every tree's reveals, taken
/// from what the areas' builders made.
/// </summary>
public static class ResearchBuilder
{
    public static ResearchPanelParts Build(
        HudParts hud, AdsManager ads, RestaurantPlaces restaurant, KitchenParts kitchen, DeliveryParts delivery,
        BarnPlaces barnPlaces, BarnParts barn, FarmPlaces farmPlaces, FarmParts farm, OfficePlaces officePlaces, OfficeParts office)
    {
        var research = ResearchPanelBuilder.Build(hud.Hud, ads);

        var feedResource = ResearchProps.FeedResource(barnPlaces.Place, ResearchLayout.FeedResource);
        var burgerBoard = ResearchProps.BurgerArgePanel(restaurant.Area, ResearchLayout.BurgerArgePanel);

        Sell(hud.Context.Barn, barnPlaces.Place, barnPlaces.Lot, research.Barn.BuyBarn);
        Sell(hud.Context.Farm, farmPlaces.Place, farmPlaces.Lot, research.Farm.BuyFarm);
        Sell(hud.Context.Manager, officePlaces.Place, officePlaces.Lot, research.Office.BuyOffice);

        new ResearchReveals(
            new BarnReveals(barnPlaces.Lot.Panel, barnPlaces.Place, feedResource, barn.GarbageWastePanel, barn.VeterinaryPanel, barn.HormonePanel, barn.BuyExtraSlotButton),
            new FarmReveals(farmPlaces.Lot.Panel, farmPlaces.Place, farm.FertilizerPanel, farm.GeneticsPanel),
            new OfficeReveals(officePlaces.Lot.Panel, officePlaces.Place, office.SalaryAdjustPanel, officePlaces.AdsZone, officePlaces.BribeZone),
            new RestaurantReveals(kitchen.BuyCounterButton, delivery.DeliberyZone, burgerBoard)).Wire(research);
        return research;
    }

    /// <summary>The lot's button buys the area; until then the area's context button stays out of use.</summary>
    private static void Sell(Button contextButton, SceneObject place, AreaLot lot, Action buy)
    {
        contextButton.Object.AddComponent(new AreaLock { button = contextButton, place = place });
        lot.BuyButton.Clicked += buy;
    }
}
