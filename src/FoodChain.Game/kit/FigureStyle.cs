using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>What a person of the figure kit wears on the head.</summary>
public enum FigureHat
{
    /// <summary>Just hair, in <see cref="FigureStyle.Hair"/>.</summary>
    Hair,

    /// <summary>A flat cap over the hair, in <see cref="FigureStyle.Hair"/>'s place.</summary>
    Cap,

    /// <summary>A tall white chef's hat.</summary>
    ChefHat,

    /// <summary>A round helmet over the hair, in <see cref="FigureStyle.Hair"/>'s place.</summary>
    Helmet,
}

/// <summary>How a person of the figure kit looks: clothes, skin, head and size (1 is about 1.6 units tall).</summary>
public sealed record FigureStyle(Color Shirt, Color Trousers, Color Skin, Color Hair)
{
    public FigureHat Hat { get; init; } = FigureHat.Hair;

    /// <summary>An apron over the shirt, when set.</summary>
    public Color? Apron { get; init; }

    /// <summary>A tie down the shirt's front, when set.</summary>
    public Color? Tie { get; init; }

    public float Scale { get; init; } = 1f;
}
