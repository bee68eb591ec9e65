using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>
/// Wires the research trees to the scene objects they reveal, found by name once every area is built, and
/// gives those objects their start state: hidden until researched (bought, for the areas), the buy panels shown.
/// </summary>
public static class ResearchReveals
{
    public const string FeedResource = "FeedResource";
    public const string GarbageWastePanel = "GarbageWastePanel";
    public const string VeterinaryPanel = "VeterinaryPanel";
    public const string HormonePanel = "HormonePanel";
    public const string BuyExtraSlotButton = "BuyExtraSlotButton";
    public const string FertilizerPanel = "FertilizerPanel";
    public const string ModifiyGeneticsPanel = "ModifiyGeneticsPanel";
    public const string SalaryAdjustPanel = "SalaryAdjustPanel";
    public const string AdsZone = "AdsZone";
    public const string BribeZone = "BribeZone";
    public const string BuyCounterButton = "BuyCounterButton";
    public const string DeliberyZone = "DeliberyZone";
    public const string BurgerArgePanel = "BurgerArgePanel";
    public const string BarnPlace = "BarnPlace";
    public const string FarmPlace = "FarmPlace";
    public const string OfficePlace = "OfficePlace";
    public const string BarnBuyPanel = "BarnBuyPanel";
    public const string FarmBuyPanel = "FarmBuyPanel";
    public const string OfficeBuyPanel = "OfficeBuyPanel";

    /// <summary>Every name the trees look for, in the order of the trees' fields.</summary>
    public static readonly string[] Names =
    [
        BarnBuyPanel, BarnPlace, FeedResource, GarbageWastePanel, VeterinaryPanel, HormonePanel, BuyExtraSlotButton,
        FarmBuyPanel, FarmPlace, FertilizerPanel, ModifiyGeneticsPanel,
        OfficeBuyPanel, OfficePlace, SalaryAdjustPanel, AdsZone, BribeZone,
        BuyCounterButton, DeliberyZone, BurgerArgePanel,
    ];

    /// <summary>
    /// Finds and wires every revealed object under the given roots (the scene being built, which may not be the
    /// active one yet); returns the names that they do not hold.
    /// </summary>
    public static List<string> Resolve(IReadOnlyList<SceneObject> roots, ResearchPanelParts research)
    {
        var missing = new List<string>();
        SceneObject? Hidden(string name) => Take(roots, name, false, missing);
        SceneObject? Shown(string name) => Take(roots, name, true, missing);

        var barn = research.Barn;
        barn.BarnBuyPanel = Shown(BarnBuyPanel);
        barn.BarnPlace = Hidden(BarnPlace);
        barn.FeedResource = Hidden(FeedResource);
        barn.GarbageWastePanel = Hidden(GarbageWastePanel);
        barn.VeterinaryPanel = Hidden(VeterinaryPanel);
        barn.HormonePanel = Hidden(HormonePanel);
        barn.BuyExtraSlotButton = Hidden(BuyExtraSlotButton);

        var farm = research.Farm;
        farm.FarmBuyPanel = Shown(FarmBuyPanel);
        farm.FarmPlace = Hidden(FarmPlace);
        farm.FertilizerPanel = Hidden(FertilizerPanel);
        farm.ModifiyGeneticsPanel = Hidden(ModifiyGeneticsPanel);

        var office = research.Office;
        office.OfficeBuyPanel = Shown(OfficeBuyPanel);
        office.OfficePlace = Hidden(OfficePlace);
        office.SalaryAdjustPanel = Hidden(SalaryAdjustPanel);
        office.AdsZone = Hidden(AdsZone);
        office.BribeZone = Hidden(BribeZone);

        var restaurant = research.Restaurant;
        restaurant.BuyCounterButton = Hidden(BuyCounterButton);
        restaurant.DeliberyZone = Hidden(DeliberyZone);
        restaurant.BurgerArgePanel = Hidden(BurgerArgePanel);
        return missing;
    }

    private static SceneObject? Take(IReadOnlyList<SceneObject> roots, string name, bool shown, List<string> missing)
    {
        foreach (var root in roots)
        {
            if ((root.Name == name ? root : root.FindDeep(name)) is { } obj)
            {
                obj.SetActive(shown);
                return obj;
            }
        }

        missing.Add(name);
        return null;
    }
}
