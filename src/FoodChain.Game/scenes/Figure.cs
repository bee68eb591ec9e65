using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>
/// A person built by the figure kit: its model and the pivots that the pose turns (legs and arms hang from hips and
/// shoulders; the torso carries head and arms), with its renderers by material so a look can repaint them.
/// </summary>
public sealed record Figure(
    SceneObject Model, SceneObject Torso, SceneObject LegLeft, SceneObject LegRight, SceneObject ArmLeft, SceneObject ArmRight,
    MeshRenderer[] Shirt, MeshRenderer[] Trousers, MeshRenderer[] Skin, MeshRenderer[] Hair);
