namespace FoodChain.Game.Restaurant;

/// <summary>What the restaurant builder made: the queue manager and the registers (index 0 is register 1).</summary>
public sealed record RestaurantParts(QueueManager Queues, CashRegister[] Registers);
