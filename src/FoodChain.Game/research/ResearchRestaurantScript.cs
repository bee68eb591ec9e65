/*
 * Runs the restaurant's four research items as a chain: each completion reveals what the item
 * brings, if anything, and opens the next item's button and frame. The item methods differ only in
 * what they pass to Begin, which takes the button, fill image, enum value, payment method and
 * completion step. The buttons come from ResearchPanelBuilder and the revealed objects from
 * ResearchReveals.Wire, so both must be set before a completion runs. Unlike the office tree, it
 * has no area to buy.
 */
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Office;

namespace FoodChain.Game.Research;

/// <summary>The restaurant tree: more counters, delivery, the workers' item and the burger research.</summary>
public sealed class ResearchRestaurantScript : ResearchTree
{
    public enum ResearchName
    {
        MoreStand = 0,
        Delivery = 1,
        Workers = 2,
        BurgerArge = 3,
    }

    public const string MoreStandDialog = Dialogues.MoreStandResearchCompleted;

    public Button? MoreStandButton;
    public Image? MoreStandloadingImage;
    public SceneObject? BuyCounterButton;
    public Button? DeliveryButton;
    public Image? DeliveryloadingImage;
    public SceneObject? DeliberyZone;
    public Button? WorkersEventButton;
    public Image? WorkersEventloadingImage;
    public Button? BurgerArgeButton;
    public Image? BurgerArgeloadingImage;
    public SceneObject? BurgerArgePanel;
    public ParticleEffect? particleEffect;
    public SceneObject? DeliveryButtonFrame;
    public SceneObject? WorkersEventButtonFrame;
    public SceneObject? BurgerArgeButtonFrame;
    /// <summary>
    /// Negative amounts, passed unchanged to Pay. They mirror the positive 200, 400, 600 and 1000
    /// that ResearchPanelBuilder.Prices puts on the cards, and the two must be changed together.
    /// </summary>
    private readonly int MoreStandPrice = -200;
    private readonly int DeliveryPrice = -400;
    private readonly int WorkersEventPrice = -600;
    private readonly int BurgerArgePrice = -1000;

    protected override ParticleEffect? Particles => particleEffect;

    public void MoreStand() => Begin(MoreStandButton, MoreStandloadingImage, ResearchName.MoreStand, PayResearch, () =>
    {
        Show(BuyCounterButton);
        On(DeliveryButton);
        // The dialog is optional: without a live EventManager it is skipped, and the delivery item
        // still opens. The routine is started on this tree, with no delay.
        if (Singleton.Live(EventManager.Instance) is { } events)
        {
            StartRoutine(events.DelayedDialog(0f, MoreStandDialog));
        }

        Show(DeliveryButtonFrame);
    });

    public void Delivery() => Begin(DeliveryButton, DeliveryloadingImage, ResearchName.Delivery, PayResearch, () =>
    {
        Show(DeliberyZone);
        On(WorkersEventButton);
        Show(WorkersEventButtonFrame);
    });

    // Reveals no feature of its own: it opens the way to the burger research.
    public void WorkersEvent() => Begin(WorkersEventButton, WorkersEventloadingImage, ResearchName.Workers, PayResearch, () =>
    {
        On(BurgerArgeButton);
        Show(BurgerArgeButtonFrame);
    });

    /// <summary>
    /// Last in the chain, so it reveals the board and unlocks nothing further.
    /// </summary>
    public void BurgerArge() => Begin(BurgerArgeButton, BurgerArgeloadingImage, ResearchName.BurgerArge, PayResearch, () => Show(BurgerArgePanel));

    /// <summary>
    /// BurgerArge is the default arm; a new item without its own arm would cost 1000.
    /// </summary>
    private void PayResearch(ResearchName item) => Pay(item switch
    {
        ResearchName.MoreStand => MoreStandPrice,
        ResearchName.Delivery => DeliveryPrice,
        ResearchName.Workers => WorkersEventPrice,
        _ => BurgerArgePrice,
    });
}
