/*
 * Defines the farm's chain of research and the purchase of the farmland. Each research method
 * gives Begin its controls, its item, PayResearch and an action with the item's effects. Those
 * actions link Farm to Fertilizer, ModifiyGenetics and RaisingCows in turn, so a new item has to
 * be wired into the action of the one before it. The last item reveals nothing here and sets a
 * flag on the game manager instead.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>The farm tree: the farmland, its fertilizer and genetics upgrades, and at last cow farms.</summary>
public sealed class ResearchFarmScript : ResearchTree
{
    public enum ResearchName
    {
        Farm = 0,
        Fertilizer = 1,
        ModifiyGenetics = 2,
        RaisingCows = 3,
    }

    public Button? FarmButton;
    public Image? FarmloadingImage;
    public SceneObject? FarmBuyPanel;
    public SceneObject? FarmPlace;
    /// <summary>
    /// Set by the action of the Farm research and read by BuyFarm, so the research comes before the
    /// purchase of the land.
    /// </summary>
    public bool canBuyFarm;
    public Button? FertilizerButton;
    public Image? FertilizerloadingImage;
    public SceneObject? FertilizerPanel;
    public Button? ModifiyGeneticsButton;
    public Image? ModifiyGeneticsloadingImage;
    public SceneObject? ModifiyGeneticsPanel;
    public Button? RaisingCowsButton;
    public Image? RaisingCowsloadingImage;
    public SceneObject? FertilizerFrame;
    public SceneObject? ModifiyGeneticsFrame;
    public SceneObject? RaisingCowsFrame;
    /// <summary>
    /// Negative like the other prices, and separate from the land: -200 for the research, then -500
    /// for the area.
    /// </summary>
    private readonly int FarmPrice = -200;
    private readonly int FertilizerPrice = -400;
    private readonly int ModifiyGeneticsPrice = -600;
    private readonly int RaisingCowsPrice = -1000;
    public ParticleEffect? particleEffect;

    protected override ParticleEffect? Particles => particleEffect;

    public void Farm() => Begin(FarmButton, FarmloadingImage, ResearchName.Farm, PayResearch, () =>
    {
        Singleton.Live(GameTutorialManager.Instance)?.OpenMapButton(GameTutorialManager.MapType.farm);
        canBuyFarm = true;
        On(FertilizerButton);
        Show(FertilizerFrame);
    });

    public void Fertilizer() => Begin(FertilizerButton, FertilizerloadingImage, ResearchName.Fertilizer, PayResearch, () =>
    {
        Show(FertilizerPanel);
        On(ModifiyGeneticsButton);
        Show(ModifiyGeneticsFrame);
    });

    public void ModifiyGenetics() => Begin(ModifiyGeneticsButton, ModifiyGeneticsloadingImage, ResearchName.ModifiyGenetics, PayResearch, () =>
    {
        Show(ModifiyGeneticsPanel);
        On(RaisingCowsButton);
        Show(RaisingCowsFrame);
    });

    /// <summary>
    /// The lambda is static because it uses nothing of this tree; it reaches the store through the
    /// singleton. With no live GameManager the flag stays unset.
    /// </summary>
    public void RaisingCows() => Begin(RaisingCowsButton, RaisingCowsloadingImage, ResearchName.RaisingCows, PayResearch, static () =>
    {
        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            store.canRaisingCows = true;
        }
    });

    /// <summary>
    /// The land's price is the barn's constant, not a field of this tree.
    /// </summary>
    public void BuyFarm() => BuyArea(canBuyFarm, ResearchBarnScript.AreaPrice, ShowAreaAsBought);

    /// <summary>What buying the farmland shows, unpaid: the land for its lot.</summary>
    public void ShowAreaAsBought() => ShowBought(FarmBuyPanel, FarmPlace);

    /// <summary>
    /// Each item maps to its own price, such as Fertilizer to -400; a value without an arm is
    /// charged as RaisingCows.
    /// </summary>
    private void PayResearch(ResearchName item) => Pay(item switch
    {
        ResearchName.Farm => FarmPrice,
        ResearchName.Fertilizer => FertilizerPrice,
        ResearchName.ModifiyGenetics => ModifiyGeneticsPrice,
        _ => RaisingCowsPrice,
    });
}
