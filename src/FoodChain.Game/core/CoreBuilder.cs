using FoodChain.Engine;
using FoodChain.Game.Content;

namespace FoodChain.Game.Core;

/// <summary>The store and the calendar, first of all: every later part reads them.</summary>
public static class CoreBuilder
{
    public static CoreParts Build()
    {
        var managers = new SceneObject("Managers");
        var store = new SceneObject("GameManager", managers);
        store.AddComponent(new AudioSource { Clip = SoundLibrary.Get(Sounds.SelledBurger) });
        var manager = store.AddComponent<GameManager>();
        var calendar = new SceneObject("TimeController", managers).AddComponent<TimeController>();
        return new CoreParts(managers, manager, calendar);
    }
}
