/*
 * Turns the store's meat, burger and register counts into the owner's panic state, and carries out
 * the purchases made on the owner panel. OnFrame checks the counts and SetState passes a change on
 * to the animator and the warning sign, whose tap comes back through WarningButton. Menu levels
 * and the price scrollbar both feed SalePrice, which UpdateSalePrice shows and writes to the
 * store. Purchases of levels, meat and counters all take their money through Charge.
 */
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The restaurant owner: panics while meat, burgers or an open register are missing, runs the menu and the
/// burger price, buys meat and the further cook counters.
/// </summary>
public sealed class PatronManager : Component
{
    /// <summary>
    /// Serves as both the price and the amount of meat added when no icons fly, so changing it
    /// changes both. The buy button's caption spells out its own numbers.
    /// </summary>
    public const int MeatPrice = 10;
    public const int MeatIcons = 2;
    public const int SecondCounterPrice = 200;
    public const int ThirdCounterPrice = 500;

    public enum PatronState
    {
        Idle = 0,
        Panicking = 1,
    }

    private Animator? animator;
    public SceneObject? warningPanel;
    public SceneObject? ChefPanel;
    public SceneObject? ChefPanelAlt;
    public GameManager? gameManager;
    public Button? BuyCounterButton;
    public Label? counterPrice;
    public SceneObject? CookerCounter2;
    public SceneObject? CookerCounter3;
    /// <summary>
    /// Runs from 1 to 3 and decides what BuyCounter sells next; the first counter is owned from the
    /// start.
    /// </summary>
    public int cookerCounterCount = 1;
    public int burgerLevel = 1;
    public int burgerLevelUpPrice = 10;
    public int baseBurgerPrice = 3;
    public int chipsLevel = 1;
    public int chipsLevelUpPrice = 10;
    public int drinkLevel = 1;
    public int drinkLevelUpPrice = 10;
    public Scrollbar? priceScrollbar;
    public Label? burgerLevelUpPriceText;
    public Label? burgerLevelText;
    public Label? chipsLevelUpPriceText;
    public Label? chipsLevelText;
    public Label? drinkLevelUpPriceText;
    public Label? drinkLevelText;
    public Label? burgerCostText;
    public Label? salePriceText;
    public PatronState currentState = PatronState.Idle;

    /// <summary>What one burger costs to make: a tenth per menu level over the base.</summary>
    public float Cost => ((float)(burgerLevel + chipsLevel + drinkLevel) * 0.1f) + baseBurgerPrice;

    /// <summary>The sale price the scrollbar sets, from 0.9 to 1.5 times the cost.</summary>
    public float SalePrice
    {
        get
        {
            float cost = Cost;
            // Without a scrollbar the price falls to the lowest, 0.9 times the cost.
            float t = MathUtil.Clamp01(priceScrollbar?.Value ?? 0f);
            // With all levels at 1 the cost is 3.3, so the price runs from 2.97 at 0 through 3.96
            // at 0.5 to 4.95 at 1.
            return (0.9f * cost) + (((1.5f * cost) - (0.9f * cost)) * t);
        }
    }

    /// <summary>
    /// An assigned manager comes first; the live singleton is only the fallback.
    /// </summary>
    private GameManager? Store => gameManager ?? Singleton.Live(GameManager.Instance);

    protected override void OnStart()
    {
        animator = GetComponent<Animator>();
        SetState(PatronState.Idle);
        if (priceScrollbar is not null)
        {
            priceScrollbar.ValueChanged += OnPriceScrollbarChanged;
        }

        // Fills the labels and gives the store its first sale price before the slider is ever
        // moved.
        UpdateBurgerPrice();
    }

    protected override void OnDestroyed()
    {
        if (priceScrollbar is not null)
        {
            // The scrollbar belongs to a HUD panel, not to the owner's object, so it could go on
            // calling a destroyed owner if the handler stayed attached.
            priceScrollbar.ValueChanged -= OnPriceScrollbarChanged;
        }
    }

    protected override void OnFrame()
    {
        if (Singleton.Live(GameManager.Instance) is not { } store)
        {
            return;
        }

        SetState(store.cashMachine == 0 || !AreMaterialsAvailable() ? PatronState.Panicking : PatronState.Idle);
    }

    public void SetState(PatronState newState)
    {
        // OnFrame calls this every frame; returning here means the animator and the sign are
        // touched only when the state really changes.
        if (newState == currentState)
        {
            return;
        }

        currentState = newState;
        UpdateAnimation();
        warningPanel?.SetActive(newState == PatronState.Panicking);
    }

    /// <summary>
    /// Without a live store this is false, the same answer as for missing stock.
    /// </summary>
    public bool AreMaterialsAvailable() =>
        Singleton.Live(GameManager.Instance) is { } store && store.meat != 0 && store.burger != 0;

    public void WarningButton()
    {
        if (Singleton.Live(GameManager.Instance) is not { } store)
        {
            return;
        }

        // These three checks match the ones that make the owner panic in OnFrame. A new reason to
        // panic needs its own dialogue here, or tapping the sign would explain nothing.
        if (store.meat == 0)
        {
            Begin(Dialogues.ThereIsNoMeat);
        }

        if (store.burger == 0)
        {
            Begin(Dialogues.ThereIsNoBurger);
        }

        if (store.cashMachine == 0)
        {
            Begin(Dialogues.ThereIsNoCashMachine);
        }
    }

    public void LevelUpBurger()
    {
        burgerLevel++;
        burgerLevelUpPrice = burgerLevel * 10;
        LevelUp(burgerLevel, burgerLevelUpPrice, burgerLevelUpPriceText, burgerLevelText);
    }

    public void LevelUpChips()
    {
        chipsLevel++;
        chipsLevelUpPrice = chipsLevel * 10;
        LevelUp(chipsLevel, chipsLevelUpPrice, chipsLevelUpPriceText, chipsLevelText);
    }

    public void LevelUpDrink()
    {
        drinkLevel++;
        drinkLevelUpPrice = drinkLevel * 10;
        LevelUp(drinkLevel, drinkLevelUpPrice, drinkLevelUpPriceText, drinkLevelText);
    }

    public void BuyMeatButton()
    {
        Charge(MeatPrice);
        // While the icons can fly, no meat is added here; the count is left to the animation.
        if (Singleton.Live(MoneyAnimation.Instance) is { } icons)
        {
            icons.AddMeatAnimation(MeatIcons);
        }
        else if (Singleton.Live(GameManager.Instance) is { } store)
        {
            // No icons to fly: the meat paid for still arrives.
            store.meat += MeatPrice;
        }
    }

    public void BuyCounter()
    {
        // Each purchase moves the count on by one, so a counter is sold once and in order: the
        // second for 200, the third for 500.
        switch (cookerCounterCount)
        {
            case 1:
                CookerCounter2?.SetActive(true);
                cookerCounterCount = 2;
                Charge(SecondCounterPrice);
                // Shows the price of the next purchase as plain text, so it must be changed
                // together with ThirdCounterPrice.
                counterPrice?.Text = "1 Counter 500$";
                break;
            case 2:
                CookerCounter3?.SetActive(true);
                cookerCounterCount = 3;
                Charge(ThirdCounterPrice);
                counterPrice?.Text = "FULL";
                if (BuyCounterButton is not null)
                {
                    BuyCounterButton.Interactable = false;
                }

                break;
            default:
                Log.Debug("Başka cookerConterKalmadı");
                break;
        }
    }

    /// <summary>
    /// A level raises the cost by 0.1 and so moves the sale price even when the slider stays put,
    /// which is why this goes on to UpdateSalePrice.
    /// </summary>
    public void UpdateBurgerPrice()
    {
        burgerCostText?.Text = "Cost $" + Cost.ToString("G7", Formatting.Culture);
        UpdateSalePrice();
    }

    public void UpdateSalePrice()
    {
        float salePrice = SalePrice;
        salePriceText?.Text = "Sale Price: $" + Formatting.F2(salePrice);
        if (Store is { } store)
        {
            // The cast drops the fraction, so 3.96 reaches the store as 3.
            store.burgerSalePrice = (int)salePrice;
        }
    }

    private void UpdateAnimation() => animator?.SetBool(AnimatorParameters.IsPanicking, currentState == PatronState.Panicking);

    private void OnPriceScrollbarChanged(float value) => UpdateSalePrice();

    /// <summary>
    /// The common end of the three level-ups. The caller must already have raised the level field,
    /// because the cost is worked out from the fields and not from the level passed in.
    /// </summary>
    private void LevelUp(int level, int price, Label? priceText, Label? levelText)
    {
        priceText?.Text = Formatting.LevelUp(price);
        levelText?.Text = Formatting.Level(level);
        UpdateBurgerPrice();
        Charge(price);
    }

    /// <summary>
    /// Prices are given as positive numbers and turned negative here; without a store nothing is
    /// charged.
    /// </summary>
    private void Charge(int price) => Store?.ChangeMoney(-price);

    private static void Begin(string dialogName)
    {
        if (Singleton.Live(UIManager.Instance) is { } runner)
        {
            runner.AssignAndBegin(dialogName);
        }
        else
        {
            Log.Warning("No dialogue runner for '" + dialogName + "'.");
        }
    }
}
