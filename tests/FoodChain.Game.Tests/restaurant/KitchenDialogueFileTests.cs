using FoodChain.Game.Content;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class KitchenDialogueFileTests
{
    // The shipped files' languages and links are checked for every file; this checks that the owner's are there.
    [Theory]
    [InlineData("ThereIsNoMeat")]
    [InlineData("ThereIsNoBurger")]
    [InlineData("ThereIsNoCashMachine")]
    public void Every_warning_the_owner_opens_is_shipped(string name) =>
        Assert.True(DialogueLibrary.Database.TryGet(name, out _), name);
}
