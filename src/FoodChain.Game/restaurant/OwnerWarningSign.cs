using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>The warning sign over the panicking owner; a tap opens the warnings of what is missing.</summary>
public sealed class OwnerWarningSign : Component
{
    public PatronManager? patron;

    protected override void OnTapped()
    {
        if (Input.IsPointerOverUI())
        {
            return;
        }

        patron?.WarningButton();
    }
}
