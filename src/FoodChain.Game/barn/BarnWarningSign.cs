using FoodChain.Engine;

namespace FoodChain.Game.Barn;

/// <summary>The warning sign over the panicking barn worker; a tap opens the warnings of what is wrong.</summary>
public sealed class BarnWarningSign : Component
{
    public BarnEmployee? worker;

    protected override void OnTapped()
    {
        if (Input.IsPointerOverUI())
        {
            return;
        }

        worker?.WarningButton();
    }
}
