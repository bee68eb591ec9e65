namespace FoodChain.Game.Tests.Research;

/// <summary>The names of the scene objects that research reveals, in the order of the trees' fields; the tests find them by name.</summary>
public static class RevealNames
{
    public static readonly string[] All =
    [
        "BarnBuyPanel", "BarnPlace", "FeedResource", "GarbageWastePanel", "VeterinaryPanel", "HormonePanel", "BuyExtraSlotButton",
        "FarmBuyPanel", "FarmPlace", "FertilizerPanel", "ModifiyGeneticsPanel",
        "OfficeBuyPanel", "OfficePlace", "SalaryAdjustPanel", "AdsZone", "BribeZone",
        "BuyCounterButton", "DeliberyZone", "BurgerArgePanel",
    ];
}
