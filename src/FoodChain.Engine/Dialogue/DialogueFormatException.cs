namespace FoodChain.Engine.Dialogue;

/// <summary>A dialogue file that cannot be used; the message names the fault.</summary>
public sealed class DialogueFormatException : Exception
{
    public DialogueFormatException()
    {
    }

    public DialogueFormatException(string message)
        : base(message)
    {
    }

    public DialogueFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
