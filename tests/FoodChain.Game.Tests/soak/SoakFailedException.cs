namespace FoodChain.Game.Tests.Soak;

/// <summary>A broken promise found by the soak, with what is needed to replay it.</summary>
public sealed class SoakFailedException(string message, Exception? inner = null) : Exception(message, inner);
