using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Research;

/// <summary>
/// Puts research in the game scene, after every area: the panel and its HUD button; the barn, farm and office
/// each moved into its place object, hidden behind a lot for sale until bought; the props research shows; and
/// every tree's reveals found by name.
/// </summary>
public static class ResearchBuilder
{
    public static ResearchPanelParts Build(
        HudParts hud, AdsManager ads, RestaurantPlaces restaurant, BarnPlaces barn, FarmPlaces farm, OfficePlaces office)
    {
        var research = ResearchPanelBuilder.Build(hud.Hud, ads);

        ResearchProps.FeedResource(barn.Area, ResearchLayout.FeedResource);
        ResearchProps.BurgerArgePanel(restaurant.Area, ResearchLayout.BurgerArgePanel);
        Zone(office.AdvertisingDesk, ResearchReveals.AdsZone);
        Zone(office.BribeDesk, ResearchReveals.BribeZone);

        Lock(hud.Context.Barn, ForSale(barn.Area, ResearchReveals.BarnPlace, "Barn", ResearchLayout.BarnLot, research.Barn.BuyBarn));
        Lock(hud.Context.Farm, ForSale(farm.Area, ResearchReveals.FarmPlace, "Farm", ResearchLayout.FarmLot, research.Farm.BuyFarm));
        Lock(hud.Context.Manager, ForSale(office.Area, ResearchReveals.OfficePlace, "Office", ResearchLayout.OfficeLot, research.Office.BuyOffice));

        ResearchReveals.Resolve([restaurant.Area.Root, hud.Canvas.Root], research);
        return research;
    }

    private static void Lock(Button contextButton, SceneObject place) =>
        contextButton.Object.AddComponent(new AreaLock { button = contextButton, place = place });

    /// <summary>Moves everything the area holds into its place, and puts the lot for sale beside it.</summary>
    private static SceneObject ForSale(SceneObject area, string placeName, string title, LotLayout lot, Action buy)
    {
        var place = Place(area, placeName, System.Numerics.Vector3.Zero);
        foreach (var child in area.Children.ToArray())
        {
            if (child != place)
            {
                child.SetParent(place);
            }
        }

        AreaForSale.Build(area, title, lot, buy);
        return place;
    }

    /// <summary>A zone round one object, in its place, so that research can show the object by the zone's name.</summary>
    private static void Zone(SceneObject content, string name)
    {
        var zone = Place(content.Parent!, name, System.Numerics.Vector3.Zero);
        content.SetParent(zone);
    }
}
