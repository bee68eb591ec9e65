using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>A panel that the panel controller opens and closes by its object's name, with the buttons that ask it to.</summary>
public sealed record NamedPanel(SceneObject Panel, params Button[] Buttons);
