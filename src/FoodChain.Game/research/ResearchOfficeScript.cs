/*
 * Runs four research items as a chain, where finishing one reveals its feature and hands the next
 * item's button and frame to On and Show. Each public item method passes Begin its button, fill
 * image, enum value, payment method and completion step. ResearchPanelBuilder supplies the buttons
 * and ResearchReveals.Wire the revealed objects, so both must have run before an item completes.
 * Buying the area is a separate step that depends on canBuyOffice.
 */
using FoodChain.Engine;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>The office tree: the office, its salary controls, the advertising desk and the bribe desk.</summary>
public sealed class ResearchOfficeScript : ResearchTree
{
    public enum ResearchName
    {
        Office = 0,
        SalaryAdjust = 1,
        Ads = 2,
        Bribe = 3,
    }

    public Button? OfficeButton;
    public Image? OfficeloadingImage;
    public SceneObject? OfficeBuyPanel;
    public SceneObject? OfficePlace;
    /// <summary>
    /// Set when the Office research completes and passed to BuyArea by BuyOffice, so researching
    /// and buying stay two steps.
    /// </summary>
    public bool canBuyOffice;
    public Button? SalaryAdjustButton;
    public Image? SalaryAdjustloadingImage;
    public SceneObject? SalaryAdjustPanel;
    public Button? AdsButton;
    public Image? AdsloadingImage;
    public SceneObject? AdsZone;
    public Button? BribeButton;
    public SceneObject? BribeZone;
    public Image? BribeloadingImage;
    public SceneObject? SalaryAdjustFrame;
    public SceneObject? AdsButtonFrame;
    public SceneObject? BribeButtonFrame;
    /// <summary>
    /// Prices are negative because Pay receives them as they are. The card shows the positive
    /// figure from ResearchPanelBuilder.Prices, so -200 here goes with 200 there; change both
    /// together.
    /// </summary>
    private readonly int OfficePrice = -200;
    private readonly int SalaryAdjustPrice = -400;
    private readonly int AdsPrice = -600;
    private readonly int BribePrice = -1000;
    public ParticleEffect? particleEffect;

    protected override ParticleEffect? Particles => particleEffect;

    public void Office() => Begin(OfficeButton, OfficeloadingImage, ResearchName.Office, PayResearch, () =>
    {
        // With no live tutorial manager only the map button is skipped; the unlocking below still
        // runs.
        Singleton.Live(GameTutorialManager.Instance)?.OpenMapButton(GameTutorialManager.MapType.office);
        canBuyOffice = true;
        On(SalaryAdjustButton);
        Show(SalaryAdjustFrame);
    });

    public void SalaryAdjust() => Begin(SalaryAdjustButton, SalaryAdjustloadingImage, ResearchName.SalaryAdjust, PayResearch, () =>
    {
        Show(SalaryAdjustPanel);
        On(AdsButton);
        Show(AdsButtonFrame);
    });

    public void Ads() => Begin(AdsButton, AdsloadingImage, ResearchName.Ads, PayResearch, () =>
    {
        Show(AdsZone);
        On(BribeButton);
        Show(BribeButtonFrame);
    });

    public void Bribe() => Begin(BribeButton, BribeloadingImage, ResearchName.Bribe, PayResearch, () => Show(BribeZone));

    public void BuyOffice() => BuyArea(canBuyOffice, ResearchBarnScript.AreaPrice, ShowAreaAsBought);

    /// <summary>What buying the office shows, unpaid: the office for its lot.</summary>
    public void ShowAreaAsBought() => ShowBought(OfficeBuyPanel, OfficePlace);

    /// <summary>
    /// Bribe is the default arm, so a new enum value without its own arm would be charged 1000.
    /// </summary>
    private void PayResearch(ResearchName item) => Pay(item switch
    {
        ResearchName.Office => OfficePrice,
        ResearchName.SalaryAdjust => SalaryAdjustPrice,
        ResearchName.Ads => AdsPrice,
        _ => BribePrice,
    });
}
