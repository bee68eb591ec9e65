/*
 * Predicts a tap's result as a short text by trying the layers in order: open dialogue, then UI,
 * then the 3D world. The first layer that claims the point decides, so reordering the steps
 * changes the answer.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Soak;

/// <summary>What a tap at a screen point reaches, as the next frame's input dispatch will find it.</summary>
public static class TapTarget
{
    public const string Nothing = "nothing";

    public static string Of(GameHost host, Vector2 point)
    {
        // An open dialogue takes every tap to move on.
        if (SceneProbe.OpenDialogue is { } dialogue)
        {
            return "dialogue " + dialogue;
        }

        if (host.Ui.HitTest(point) is { } graphic)
        {
            // The nearest button up the parent chain decides; a disabled one swallows the tap
            // instead of passing it on.
            for (var o = graphic.Object; o is not null; o = o.Parent)
            {
                if (o.GetComponent<Button>() is { } b)
                {
                    return b.Interactable ? "button " + o.Name : Nothing;
                }
            }

            // Without a button, the nearest canvas alone decides whether the tap may go on to the
            // world.
            for (var o = graphic.Object; o is not null; o = o.Parent)
            {
                if (o.GetComponent<Canvas>() is { } canvas)
                {
                    if (canvas.BlocksWorldTaps)
                    {
                        return Nothing;
                    }

                    break;
                }
            }
        }

        if (Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(point), out var hit) && SceneProbe.ReactsToTaps(hit.Collider.Object))
        {
            return "object " + hit.Collider.Object.Name;
        }

        return Nothing;
    }
}
