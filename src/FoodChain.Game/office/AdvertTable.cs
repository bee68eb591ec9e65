/*
 * Runs four independent advertising switches and bills them monthly. A button method goes through
 * Switch, which flips one flag, swaps the button's sprite and moves the store's advertising
 * coefficient by that campaign's weight. Money is not touched there: the month event calls
 * AdversitingFee, which reads the same flags and takes the fees. The month subscription lasts from
 * OnEnabled to OnDisabled.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Office;

/// <summary>
/// The advertising desk: four campaigns switched on and off on its panel, each that is on charged its fee
/// on every month's tick while the desk is shown.
/// </summary>
public sealed class AdvertTable : Component
{
    private const int BrochureFee = 20;
    private const int TvShowFee = 50;
    private const int TiktikFee = 30;
    private const int MyTubeFee = 30;
    /// <summary>
    /// Added to the store's coefficient on switching on and subtracted on switching off. Brochure
    /// and TV show together add 0.5 + 1.5 = 2.0 and cost 20 + 50 = 70 a month.
    /// </summary>
    private const float BrochureWeight = 0.5f;
    private const float TvShowWeight = 1.5f;
    private const float TiktikWeight = 0.75f;
    private const float MyTubeWeight = 0.75f;

    public SceneObject? advertUI;
    public Button? BrochureButton;
    public Button? TvShowButton;
    public Button? TiktikButton;
    public Button? MyTubeButton;
    public string? ActiveSprite;
    public string? InactiveSprite;

    private GameManager? manager;
    private bool bruchureADS;
    private bool tvShowADS;
    private bool tiktikADS;
    private bool myTubeADS;
    /// <summary>
    /// The calendar subscribed to, kept so that OnDisabled unsubscribes from that very object; null
    /// while there is no subscription.
    /// </summary>
    private TimeController? calendar;

    public bool BrochureOn => bruchureADS;

    public bool TvShowOn => tvShowADS;

    public bool TiktikOn => tiktikADS;

    public bool MyTubeOn => myTubeADS;

    protected override void OnEnabled()
    {
        calendar = Singleton.Live(TimeController.Instance);
        if (calendar is null)
        {
            Log.Warning("Time controller has not been detected");
            return;
        }

        calendar.OnNewMonthEvent += AdversitingFee;
    }

    protected override void OnDisabled()
    {
        if (calendar is not null)
        {
            calendar.OnNewMonthEvent -= AdversitingFee;
            calendar = null;
        }
    }

    protected override void OnStart() => manager = GameManager.Instance;

    protected override void OnTapped()
    {
        // A tap that lands on UI is ignored, so pressing a button on a panel in front of the desk
        // does not also toggle the panel.
        if (advertUI is not null && !Input.IsPointerOverUI())
        {
            advertUI.SetActive(!advertUI.ActiveSelf);
        }
    }

    public void BrochureADS() => Switch(ref bruchureADS, BrochureButton, BrochureWeight);

    public void TvShowADS() => Switch(ref tvShowADS, TvShowButton, TvShowWeight);

    public void TiktikADS() => Switch(ref tiktikADS, TiktikButton, TiktikWeight);

    public void MyTubeADS() => Switch(ref myTubeADS, MyTubeButton, MyTubeWeight);

    /// <summary>
    /// Takes the flag by reference so one body serves four fields. Since each call reverses the
    /// last, a weight is added and taken off in turn and does not pile up.
    /// </summary>
    private void Switch(ref bool on, Button? button, float weight)
    {
        on = !on;
        button?.HitImage?.Sprite = on ? ActiveSprite : InactiveSprite;
        var store = Singleton.Live(manager) ?? Singleton.Live(GameManager.Instance);
        store?.advertisingCoefficient += on ? weight : -weight;
    }

    // Straight from the balance: no penalty text, no balance test.
    private void AdversitingFee()
    {
        // Looks the store up at each tick instead of using the cached manager, and charges nothing
        // when none is live.
        var store = Singleton.Live(GameManager.Instance);
        if (store is null)
        {
            return;
        }

        if (bruchureADS)
        {
            store.money -= BrochureFee;
        }

        if (tvShowADS)
        {
            store.money -= TvShowFee;
        }

        if (tiktikADS)
        {
            store.money -= TiktikFee;
        }

        if (myTubeADS)
        {
            store.money -= MyTubeFee;
        }
    }
}
