/*
 * Copies the company's figures into the CEO panel's labels, once when the component is enabled and
 * again on each frame callback. Refresh does all the work and looks its sources up afresh on each
 * pass, so it keeps no reference to a manager that may go with its scene. When a source is not
 * live, its labels are skipped and keep their last text. DesksBuilder supplies the labels and the
 * cook tables.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Office;

/// <summary>
/// The CEO panel's company summary: balance, month, burger price, staff, open registers and stock, read from the managers
/// while the panel is shown. It only shows; it changes nothing.
/// </summary>
public sealed class CeoSummary : Component
{
    public Label? balanceText;
    public Label? monthText;
    public Label? priceText;
    public Label? registersText;
    public Label? chefsText;
    public Label? sellerLevelText;
    public Label? cookerLevelText;
    public Label? meatText;
    public Label? burgerText;
    public Label? feedText;
    public CookTable[] cookTables = [];

    private readonly CounterText balance = new();
    private readonly CounterText price = new();
    private readonly CounterText registers = new();
    private readonly CounterText chefs = new();
    private readonly CounterText sellerLevel = new();
    private readonly CounterText cookerLevel = new();
    private readonly CounterText meat = new();
    private readonly CounterText burgers = new();
    private readonly CounterText feed = new();

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            balance.Show(balanceText, store.money);
            price.Show(priceText, store.burgerSalePrice);
            registers.Show(registersText, store.cashMachine);
            meat.Show(meatText, store.meat);
            burgers.Show(burgerText, store.burger);
            feed.Show(feedText, store.animalFeed);
        }

        // The calendar's own label already holds the month it shows.
        if (monthText is not null && Singleton.Live(TimeController.Instance)?.timeText?.Text is { } month && !ReferenceEquals(monthText.Text, month))
        {
            // The check above compares string objects, not characters: the same object is skipped
            // cheaply, and an equal text in a new string is merely set again.
            monthText.Text = month;
        }

        if (OfficeControllerButton.Instance is { } office && office.IsAlive())
        {
            sellerLevel.Show(sellerLevelText, office.sellerLevel);
            cookerLevel.Show(cookerLevelText, office.cookerLevel);
        }

        // Counted anew on each pass, so hiring and firing need no event. Three live tables of
        // which two have a worker give 2; an empty array gives 0.
        int working = 0;
        foreach (var table in cookTables)
        {
            if (table.IsAlive() && table.haveWorker)
            {
                working++;
            }
        }

        chefs.Show(chefsText, working);
    }
}
