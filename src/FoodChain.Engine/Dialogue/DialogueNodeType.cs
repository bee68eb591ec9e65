namespace FoodChain.Engine.Dialogue;

public enum DialogueNodeType
{
    /// <summary>Lines said by the other speaker, one after another.</summary>
    Npc,

    /// <summary>Choices offered to the player.</summary>
    Player,

    /// <summary>Calls a method on a scene object, then goes on; never shown.</summary>
    Action,
}
