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
        BuildShell(parts);
        BuildWorld(parts);
        BuildAreas(parts);
        BuildHud(parts);
        BuildOffice(parts);
        BuildRestaurant(parts);
        BuildKitchen(parts);
        BuildEvents(parts);
    }

    // Each area of the scene lives in its own file; an area not built yet is simply absent.
    static partial void BuildShell(GameSceneParts parts);

    static partial void BuildAreas(GameSceneParts parts);

    static partial void BuildOffice(GameSceneParts parts);

    static partial void BuildRestaurant(GameSceneParts parts);

    static partial void BuildKitchen(GameSceneParts parts);

    static partial void BuildEvents(GameSceneParts parts);
}
