namespace FoodChain.Game.Office;

/// <summary>What the desks builder made: the three desks' components, each holding its panel.</summary>
public sealed record DesksParts(BribeTable Bribes, AdvertTable Adverts, CEO Ceo);
