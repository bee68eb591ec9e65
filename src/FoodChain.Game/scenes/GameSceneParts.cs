using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>What one part of the game scene's builder hands to the others: the objects they wire together.</summary>
public sealed class GameSceneParts
{
    public SceneObject Managers = null!;
    public GameManager Store = null!;
    public TimeController Calendar = null!;
    public SceneObject World = null!;
    public Camera Camera = null!;
    public SceneObject Canvas = null!;
    public SceneObject Hud = null!;

    // Shell: dialogue runner, sound, language, adverts.
    public UIManager UIManager = null!;
    public AudioManager AudioManager = null!;
    public Localization Localization = null!;

    /// <summary>The dialogue panel's canvas, drawn above the HUD and every panel.</summary>
    public SceneObject DialogueCanvas = null!;

    // Areas: camera rig, area manager, map buttons, fly-to-counter icons.

    // Office: staff panel. The panel toggles through Office.OpenCloseOfficeControllerPanel; OfficeButton
    // stands in the HUD until the office area's context button takes its place.
    public OfficeControllerButton Office = null!;
    public SceneObject OfficePanel = null!;
    public Button OfficeButton = null!;

    // Restaurant: cash registers, queues.

    // Kitchen: chefs, cook tables, owner panel.

    // Events: this scene's event manager, for wiring cash1..cash3 while building. From the second game on it is
    // a copy that hands its values to the surviving manager and goes; at run time use EventManager.Instance.
    public EventManager Events = null!;
}
