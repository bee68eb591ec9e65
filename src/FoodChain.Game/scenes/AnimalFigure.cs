using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>
/// A four-legged animal built by the figure kit, facing +z: its model, the body (which the pose bobs), the head pivot at
/// the neck (which dips at work), the four legs hanging from their hips, and the coat's renderers for repainting.
/// </summary>
public sealed record AnimalFigure(
    SceneObject Model, SceneObject Body, SceneObject Head,
    SceneObject LegFrontLeft, SceneObject LegFrontRight, SceneObject LegBackLeft, SceneObject LegBackRight,
    MeshRenderer[] Coat, MeshRenderer[] Markings);
