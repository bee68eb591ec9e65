using FoodChain.Engine;

namespace FoodChain.Game.Office;

/// <summary>The CEO's desk: a tap opens or closes the CEO panel, also through open panels.</summary>
public sealed class CEO : Component
{
    public SceneObject? CeoPanel;

    protected override void OnTapped()
    {
        if (CeoPanel is not null)
        {
            CeoPanel.SetActive(!CeoPanel.ActiveSelf);
        }
    }
}
