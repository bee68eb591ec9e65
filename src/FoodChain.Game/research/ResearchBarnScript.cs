/*
 * Defines the barn's chain of research and the purchase of the barn area. Each research method
 * hands Begin its button, its image, its item, PayResearch as the way to pay, and an action that
 * reveals what the item gives and the next item's frame. The order of the chain lives only in
 * those actions: Barn, GarbageWaste, Veterinary, Hormone. Barn also sets canBuyBarn, which BuyBarn
 * passes on to BuyArea.
 */
using FoodChain.Engine;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>The barn tree: the barn itself, then its garbage-waste, veterinary and hormone options.</summary>
public sealed class ResearchBarnScript : ResearchTree
{
    public enum ResearchName
    {
        Barn = 0,
        GarbageWaste = 1,
        Veterinary = 2,
        Hormone = 3,
    }

    /// <summary>
    /// The farm tree buys its land with this constant too, so a change here moves both prices.
    /// </summary>
    public const int AreaPrice = -500;

    public Button? BarnButton;
    public Image? BarnloadingImage;
    public SceneObject? BarnBuyPanel;
    public SceneObject? BarnPlace;
    public bool canBuyBarn;
    public SceneObject? FeedResource;
    public Button? FarmButton;
    public Button? GarbageWasteButton;
    public Image? GarbageWasteloadingImage;
    public SceneObject? GarbageWastePanel;
    public Button? VeterinaryButton;
    public Image? VeterinaryLoadingImage;
    public SceneObject? VeterinaryPanel;
    public Button? HormoneButton;
    public Image? HormoneloadingImage;
    public SceneObject? HormonePanel;
    public SceneObject? GarbageWasteFrame;
    public SceneObject? VeterinaryFrame;
    public SceneObject? HormoneFrame;
    /// <summary>
    /// Prices are negative amounts, handed to Pay without a change of sign. This one is for the
    /// research; the area costs AreaPrice on top.
    /// </summary>
    private readonly int BarnPrice = -200;
    private readonly int GarbageWastePrice = -400;
    private readonly int VeterinaryPrice = -600;
    private readonly int HormonePrice = -1000;
    public ParticleEffect? particleEffect;
    public SceneObject? BuyExtraSlotButton;

    protected override ParticleEffect? Particles => particleEffect;

    public void Barn() => Begin(BarnButton, BarnloadingImage, ResearchName.Barn, PayResearch, () =>
    {
        // With no live tutorial manager only this call is skipped; the steps below still run.
        Singleton.Live(GameTutorialManager.Instance)?.OpenMapButton(GameTutorialManager.MapType.barn);
        canBuyBarn = true;
        On(GarbageWasteButton);
        On(FarmButton);
        Show(GarbageWasteFrame);
        Show(FeedResource);
    });

    public void GarbageWaste() => Begin(GarbageWasteButton, GarbageWasteloadingImage, ResearchName.GarbageWaste, PayResearch, () =>
    {
        Show(GarbageWastePanel);
        Show(VeterinaryFrame);
        On(VeterinaryButton);
    });

    public void Veretirany() => Begin(VeterinaryButton, VeterinaryLoadingImage, ResearchName.Veterinary, PayResearch, () =>
    {
        Show(VeterinaryPanel);
        On(HormoneButton);
        Show(HormoneFrame);
    });

    public void Hormone() => Begin(HormoneButton, HormoneloadingImage, ResearchName.Hormone, PayResearch, () => Show(HormonePanel));

    /// <summary>
    /// ShowAreaAsBought is passed as a delegate and not called here, so BuyArea decides whether it
    /// runs.
    /// </summary>
    public void BuyBarn() => BuyArea(canBuyBarn, AreaPrice, ShowAreaAsBought);

    /// <summary>What buying the barn shows, unpaid: the barn for its lot, and the extra stalls' advert in its panel.</summary>
    public void ShowAreaAsBought() => ShowBought(BarnBuyPanel, BarnPlace, BuyExtraSlotButton);

    /// <summary>
    /// The last arm catches Hormone and also any item added to the enum without an arm of its own.
    /// </summary>
    private void PayResearch(ResearchName item) => Pay(item switch
    {
        ResearchName.Barn => BarnPrice,
        ResearchName.GarbageWaste => GarbageWastePrice,
        ResearchName.Veterinary => VeterinaryPrice,
        _ => HormonePrice,
    });
}
