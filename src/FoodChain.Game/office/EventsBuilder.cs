using FoodChain.Engine;

namespace FoodChain.Game.Office;

/// <summary>
/// The event manager, made before the barn manager so that it has woken when the barn links its options to it. Its
/// checks subscribe when it starts: after the calendar's first tick and after every monthly cost that subscribes when
/// the scene is enabled.
/// </summary>
public static class EventsBuilder
{
    /// <summary>
    /// Returns this scene's event manager, for wiring while building. From the second game on it is a copy that hands
    /// its values to the surviving manager and goes; at run time use <see cref="EventManager.Instance"/>.
    /// </summary>
    public static void Build()
    {
        new SceneObject("EventManager").AddComponent<EventManager>();
        new SceneObject("EventSceneLink").AddComponent<EventSceneLink>();
    }
}
