using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>How a cow's coat is marked.</summary>
public enum CoatPattern
{
    Plain,

    /// <summary>Patches of <see cref="AnimalStyle.Markings"/> on the flanks and back.</summary>
    Spotted,

    /// <summary>A broad band of <see cref="AnimalStyle.Markings"/> round the middle.</summary>
    Belted,
}

/// <summary>How an animal of the figure kit looks: coat colour and pattern, and size (1 is a cow about 1.4 units tall).</summary>
public sealed record AnimalStyle(Color Coat, Color Markings, CoatPattern Pattern)
{
    public float Scale { get; init; } = 1f;

    /// <summary>The classic black-and-white dairy cow.</summary>
    public static readonly AnimalStyle Holstein = new(Color.FromBytes(248, 246, 240), Color.FromBytes(36, 34, 34), CoatPattern.Spotted);

    /// <summary>A plain brown cow.</summary>
    public static readonly AnimalStyle Brown = new(Color.FromBytes(150, 92, 56), Color.FromBytes(240, 232, 220), CoatPattern.Plain);
}
