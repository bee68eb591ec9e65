using FoodChain.Engine;
using FoodChain.Game.Office;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    // Last in the scene, so the checks subscribe after the calendar's first tick and after every monthly
    // cost that subscribes when the scene is enabled.
    static partial void BuildEvents(GameSceneParts parts)
    {
        parts.Events = new SceneObject("EventManager").AddComponent<EventManager>();
        new SceneObject("EventSceneLink").AddComponent<EventSceneLink>();
    }
}
