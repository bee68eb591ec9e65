using FoodChain.Engine.Dialogue;

namespace FoodChain.Game.Content;

/// <summary>The game's dialogues, read once from the dialogue files shipped next to the program.</summary>
public static class DialogueLibrary
{
    private static DialogueDatabase? database;

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "dialogues");

    /// <summary>Every dialogue that loaded; refused files were logged when it was first read.</summary>
    public static DialogueDatabase Database => database ??= DialogueDatabase.Load(Folder);
}
