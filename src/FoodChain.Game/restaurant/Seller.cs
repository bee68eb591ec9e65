/*
 * Couples a cashier to the calendar and the store's money: while it is enabled, each new-month
 * event takes one salary. Showing a sale is a separate path that changes no money here.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Restaurant;

/// <summary>The cashier behind a register: plays the sale, sends the coins flying and draws a monthly salary while shown.</summary>
public sealed class Seller : Component
{
    private const int SalaryWithoutOffice = 4;
    private const int CoinsPerSale = 2;

    public Animator? animator;
    /// <summary>
    /// The controller subscribed to, kept so that OnDisabled unsubscribes from that same object
    /// even if the live instance has changed since.
    /// </summary>
    private TimeController? paidBy;

    protected override void OnEnabled()
    {
        paidBy = Singleton.Live(TimeController.Instance);
        if (paidBy is not null)
        {
            paidBy.OnNewMonthEvent += TakeSellerSalary;
        }
    }

    protected override void OnDisabled()
    {
        if (paidBy is not null)
        {
            paidBy.OnNewMonthEvent -= TakeSellerSalary;
            paidBy = null;
        }
    }

    protected override void OnStart() => animator = GetComponent<Animator>();

    public void SellBurgerAnimation()
    {
        // Without an animator the method ends here, so no coins fly either.
        if (animator is null)
        {
            Log.Debug("Seller için animator yok");
            return;
        }

        animator.SetTrigger(AnimatorParameters.SellBurger);
        Singleton.Live(MoneyAnimation.Instance)?.AnimateMoney(Transform.Position, CoinsPerSale);
    }

    private void TakeSellerSalary()
    {
        if (Singleton.Live(GameManager.Instance) is not { } store)
        {
            return;
        }

        var office = Singleton.Live(OfficeControllerButton.Instance);
        // With no live office the salary is 4; otherwise the cast cuts the office's figure to a
        // whole number.
        store.money -= office is null ? SalaryWithoutOffice : (int)office.sellerSalary;
    }
}
