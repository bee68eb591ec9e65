using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>The mouse pointer: a hand over whatever a click would act on, in the world or on the screen.</summary>
public sealed class PointerShape
{
    private bool hand;

    public void Show(bool overTappable)
    {
        if (overTappable == hand)
        {
            return;
        }

        hand = overTappable;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
