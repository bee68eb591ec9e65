namespace FoodChain.Engine.Dialogue;

/// <summary>One choice of a player node and the node it leads to (null ends the dialogue).</summary>
public sealed record DialogueChoice(LocalizedText Text, string? Next);
