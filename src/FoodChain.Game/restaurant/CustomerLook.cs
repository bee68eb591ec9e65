using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Restaurant;

/// <summary>Dresses each new customer in colours of its own, so that a queue reads as different people.</summary>
public sealed class CustomerLook : Component
{
    private static readonly Color[] Shirts =
    [
        Color.FromBytes(66, 135, 245), Color.FromBytes(235, 87, 87), Color.FromBytes(76, 175, 80),
        Color.FromBytes(255, 193, 7), Color.FromBytes(156, 39, 176), Color.FromBytes(0, 188, 212),
        Color.FromBytes(255, 112, 67), Color.FromBytes(240, 240, 240),
    ];

    private static readonly Color[] Trousers =
    [
        Color.FromBytes(38, 50, 92), Color.FromBytes(60, 60, 66), Color.FromBytes(120, 85, 60),
        Color.FromBytes(30, 30, 34), Color.FromBytes(96, 125, 139),
    ];

    private static readonly Color[] Skins =
    [
        Color.FromBytes(255, 224, 189), Color.FromBytes(234, 192, 134), Color.FromBytes(198, 134, 66),
        Color.FromBytes(141, 85, 36), Color.FromBytes(96, 60, 30),
    ];

    private static readonly Color[] Hair =
    [
        Color.FromBytes(40, 30, 20), Color.FromBytes(90, 60, 30), Color.FromBytes(200, 160, 80),
        Color.FromBytes(20, 20, 20), Color.FromBytes(160, 60, 30), Color.FromBytes(200, 200, 200),
    ];

    /// <summary>The customer's figure, whose shirt, trousers, skin and hair slots this paints.</summary>
    public FigureRenderer? figure;

    protected override void OnWake()
    {
        // Picked even without a figure, so that the random stream stays the same.
        var shirt = Pick(Shirts);
        var trousers = Pick(Trousers);
        var skin = Pick(Skins);
        var hair = Pick(Hair);
        if (figure is null)
        {
            return;
        }

        figure.SetColor(Figure.Shirt, shirt);
        figure.SetColor(Figure.Trousers, trousers);
        figure.SetColor(Figure.Skin, skin);
        figure.SetColor(Figure.Hair, hair);
    }

    private static Color Pick(Color[] choices) => choices[GameRandom.Range(0, choices.Length)];
}
