using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Kit;

/// <summary>Where an area's lot for sale stands and how big it is, in the area's own coordinates.</summary>
public sealed record LotLayout(Vector3 Centre, Vector2 Size);

/// <summary>An area's lot for sale: the panel that stands until the area is bought, and its buy button (research wires it).</summary>
public sealed record AreaLot(SceneObject Panel, Button BuyButton);

/// <summary>
/// Builds an area's buy panel: the fenced, empty lot that stands in the area until it is bought, with its
/// "for sale" sign and, over the sign, a card with the price and the buy button. Each area's world builds its own,
/// beside the place that holds what the area has.
/// </summary>
public static class AreaForSale
{
    public const int Price = 500;
    private const float FenceHeight = 1.1f;
    private const float PostStep = 5f;

    public static AreaLot Build(SceneObject area, string title, LotLayout layout)
    {
        var lot = Place(area, title + "BuyPanel", layout.Centre);
        var size = layout.Size;
        Block(lot, "Ground", new Vector3(0, 0.01f, 0), new Vector3(size.X, 0.04f, size.Y), Palette.Dirt);
        for (int i = 0; i < 3; i++)
        {
            // A few tufts so that the lot reads as waste ground, not as a floor.
            float x = ((i * 0.37f % 1f) - 0.5f) * size.X * 0.7f;
            float z = ((i * 0.61f % 1f) - 0.5f) * size.Y * 0.7f;
            Block(lot, "Tuft" + (i + 1), new Vector3(x, 0, z), new Vector3(0.6f, 0.25f, 0.6f), Palette.GrassDark, i * 40f);
        }

        Fence(lot, size);

        // The sign stands in the middle, where the area's camera looks, clear of the screen's bottom buttons.
        var sign = Place(lot, "ForSaleSign", new Vector3(0, 0, size.Y * 0.08f));
        Block(sign, "PostLeft", new Vector3(-1.1f, 0, 0), new Vector3(0.18f, 2.2f, 0.18f), Palette.Wood);
        Block(sign, "PostRight", new Vector3(1.1f, 0, 0), new Vector3(0.18f, 2.2f, 0.18f), Palette.Wood);
        Block(sign, "Board", new Vector3(0, 1.1f, -0.05f), new Vector3(2.9f, 1.1f, 0.12f), Palette.Trim);
        Sign(sign, "ForSaleText", "FOR SALE", new Vector3(0, 1.95f, -0.2f), Palette.Ink, 34f);

        return new AreaLot(lot, Card(lot, sign, title));
    }

    private static void Fence(SceneObject lot, Vector2 size)
    {
        float hx = size.X / 2f;
        float hz = size.Y / 2f;
        var fence = Place(lot, "Fence", Vector3.Zero);
        Side(fence, "Back", new Vector3(-hx, 0, hz), new Vector3(hx, 0, hz));
        Side(fence, "Left", new Vector3(-hx, 0, -hz), new Vector3(-hx, 0, hz));
        Side(fence, "Right", new Vector3(hx, 0, -hz), new Vector3(hx, 0, hz));

        // The front is left open in the middle, where the sign stands.
        Side(fence, "FrontLeft", new Vector3(-hx, 0, -hz), new Vector3(-2.2f, 0, -hz));
        Side(fence, "FrontRight", new Vector3(2.2f, 0, -hz), new Vector3(hx, 0, -hz));
    }

    private static void Side(SceneObject fence, string name, Vector3 from, Vector3 to)
    {
        var side = Place(fence, name, Vector3.Zero);
        float length = Vector3.Distance(from, to);
        int posts = Math.Max(1, (int)MathF.Round(length / PostStep));
        for (int i = 0; i <= posts; i++)
        {
            Block(side, "Post" + (i + 1), Vector3.Lerp(from, to, i / (float)posts), new Vector3(0.2f, FenceHeight, 0.2f), Palette.Wood);
        }

        var mid = (from + to) / 2f;
        bool alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var rail = alongX ? new Vector3(length, 0.1f, 0.08f) : new Vector3(0.08f, 0.1f, length);
        Block(side, "Rail", mid + new Vector3(0, FenceHeight * 0.7f, 0), rail, Palette.WoodLight);
    }

    private static Button Card(SceneObject lot, SceneObject sign, string title)
    {
        var canvasObj = new SceneObject("BuyCanvas", lot);
        canvasObj.AddComponent(new Canvas { InWorld = true });
        canvasObj.AddComponent<RectTransform>().Stretch();

        var card = Ui.Panel(canvasObj, "BuyCard", Ui.TopLeft, Vector2.Zero, new Vector2(380, 200), Palette.PanelBack, 0.2f);
        card.Outline = Palette.ButtonEdge;
        card.Rect.Pivot = new Vector2(0.5f, 1f);
        card.Object.AddComponent(new WorldAnchoredRect { target = sign, worldOffset = new Vector3(0, 2.6f, 0) });

        var head = Ui.Label(card.Object, "Title", title + " for sale", Ui.Top, new Vector2(0, 14), new Vector2(360, 48), 34f, Palette.Ink);
        head.Bold = true;
        var coin = Ui.Panel(card.Object, "Coin", Ui.Center, new Vector2(-52, -10), new Vector2(40, 40), Color.White, 0f);
        coin.Sprite = Sprites.Coin;
        coin.RaycastTarget = false;
        Ui.Label(card.Object, "Price", Core.Formatting.Int(Price), Ui.Center, new Vector2(18, -10), new Vector2(110, 46), 36f, Palette.Ink).Bold = true;
        return Ui.Button(card.Object, "Buy" + title + "Button", "Buy", Ui.Bottom, new Vector2(0, -16), new Vector2(220, 66), onClick: null, fontSize: 34f);
    }
}
