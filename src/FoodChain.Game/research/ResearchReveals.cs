using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>The barn tree's reveals: the lot and the place it buys, the feed store, the three options, the extra stalls.</summary>
public sealed record BarnReveals(
    SceneObject BuyPanel, SceneObject Place, SceneObject FeedResource, SceneObject GarbageWastePanel, SceneObject VeterinaryPanel,
    SceneObject HormonePanel, SceneObject BuyExtraSlotButton);

/// <summary>The farm tree's reveals: the lot and the place it buys, the two upgrades of the farm panel.</summary>
public sealed record FarmReveals(SceneObject BuyPanel, SceneObject Place, SceneObject FertilizerPanel, SceneObject ModifiyGeneticsPanel);

/// <summary>The office tree's reveals: the lot and the place it buys, the salary controls, the two desks' zones.</summary>
public sealed record OfficeReveals(SceneObject BuyPanel, SceneObject Place, SceneObject SalaryAdjustPanel, SceneObject AdsZone, SceneObject BribeZone);

/// <summary>The restaurant tree's reveals: the buy-counter button, the delivery zone, the burger board.</summary>
public sealed record RestaurantReveals(SceneObject BuyCounterButton, SceneObject DeliberyZone, SceneObject BurgerArgePanel);

/// <summary>
/// What the four trees reveal, as the areas' builders made it, handed to the trees with its start state: hidden
/// until researched (bought, for the areas), the lots for sale shown.
/// </summary>
public sealed record ResearchReveals(BarnReveals Barn, FarmReveals Farm, OfficeReveals Office, RestaurantReveals Restaurant)
{
    public void Wire(ResearchPanelParts research)
    {
        var barn = research.Barn;
        barn.BarnBuyPanel = Shown(Barn.BuyPanel);
        barn.BarnPlace = Hidden(Barn.Place);
        barn.FeedResource = Hidden(Barn.FeedResource);
        barn.GarbageWastePanel = Hidden(Barn.GarbageWastePanel);
        barn.VeterinaryPanel = Hidden(Barn.VeterinaryPanel);
        barn.HormonePanel = Hidden(Barn.HormonePanel);
        barn.BuyExtraSlotButton = Hidden(Barn.BuyExtraSlotButton);

        var farm = research.Farm;
        farm.FarmBuyPanel = Shown(Farm.BuyPanel);
        farm.FarmPlace = Hidden(Farm.Place);
        farm.FertilizerPanel = Hidden(Farm.FertilizerPanel);
        farm.ModifiyGeneticsPanel = Hidden(Farm.ModifiyGeneticsPanel);

        var office = research.Office;
        office.OfficeBuyPanel = Shown(Office.BuyPanel);
        office.OfficePlace = Hidden(Office.Place);
        office.SalaryAdjustPanel = Hidden(Office.SalaryAdjustPanel);
        office.AdsZone = Hidden(Office.AdsZone);
        office.BribeZone = Hidden(Office.BribeZone);

        var restaurant = research.Restaurant;
        restaurant.BuyCounterButton = Hidden(Restaurant.BuyCounterButton);
        restaurant.DeliberyZone = Hidden(Restaurant.DeliberyZone);
        restaurant.BurgerArgePanel = Hidden(Restaurant.BurgerArgePanel);
    }

    private static SceneObject Shown(SceneObject obj)
    {
        obj.SetActive(true);
        return obj;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
