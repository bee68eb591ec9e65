/*
 * Builds a lot for sale in a bare scene with a camera, and checks that its buy card is drawn over
 * the sign, reports a click and disappears with the lot.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Tests.Research;

public sealed class AreaForSaleTests
{
    [Fact]
    public void The_lot_carries_its_buy_card_over_its_sign_and_the_card_goes_with_the_lot()
    {
        int bought = 0;
        SceneObject? lot = null;
        using var host = TestHost.ForScene(_ =>
        {
            var camera = new SceneObject("Camera");
            // The card's place comes from projecting the sign through the main camera, so the
            // scene needs one that looks at the lot.
            camera.Transform.LocalPosition = new Vector3(0, 12, -16);
            camera.Transform.LookAt(Vector3.Zero);
            camera.AddComponent<Camera>();
            var built = AreaForSale.Build(new SceneObject("Barn"), "Barn", new LotLayout(Vector3.Zero, new Vector2(16, 12)));
            built.BuyButton.Clicked += () => bought++;
            lot = built.Panel;
        });
        host.Frame();

        Assert.Equal("BarnBuyPanel", lot!.Name);
        var card = host.Get<RectTransform>("BuyCard");
        var sign = host.Get("ForSaleSign");
        // The card is pinned to a point 2.6 above the sign's origin, taken from world to screen to
        // canvas units.
        var signOnScreen = Camera.Main!.WorldToScreen(sign.Transform.Position + new Vector3(0, 2.6f, 0));
        Assert.Equal(Canvas.ScreenToCanvas(new Vector2(signOnScreen.X, signOnScreen.Y)), card.Position);

        host.TapUi("BuyBarnButton");
        Assert.Equal(1, bought);

        lot.SetActive(false);
        host.Frame();
        // The card is a canvas object, so the draw list shows whether hiding the lot reached it.
        Assert.DoesNotContain(host.Host.Ui.DrawList, g => g.Object.Name == "BuyCard");
    }
}
