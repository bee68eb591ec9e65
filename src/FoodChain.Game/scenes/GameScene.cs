using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>
/// Builds the game scene. Creation order is wake and start order: the store and the calendar come first,
/// then the world, then the screen.
/// </summary>
public static partial class GameScene
{
    public const string Name = "GameScene";

    public static void Build(GameHost host)
    {
        var parts = new GameSceneParts();
        BuildCore(parts);
        BuildWorld(parts);
        BuildHud(parts);
    }
}
