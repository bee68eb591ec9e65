/*
 * Creates the managers' root, the store and the calendar, which the HUD builders read from parts.
 */
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;

namespace FoodChain.Game.Scenes;

public static partial class GameScene
{
    private static void BuildCore(GameSceneParts parts)
    {
        parts.Managers = new SceneObject("Managers");
        var store = new SceneObject("GameManager", parts.Managers);
        // Added before GameManager, so the sound source is already on the object when the manager
        // joins it.
        store.AddComponent(new AudioSource { Clip = SoundLibrary.Get("SelledBurger") });
        parts.Store = store.AddComponent<GameManager>();
        parts.Calendar = new SceneObject("TimeController", parts.Managers).AddComponent<TimeController>();
    }
}
