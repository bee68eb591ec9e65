namespace FoodChain.Engine;

/// <summary>A clickable UI element. A click is a press and release over it; handlers run in subscription order.</summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    /// <summary>The image that gives the button its hit area; the object's own image by default.</summary>
    public Image? TargetGraphic { get; set; }

    public Image? HitImage => TargetGraphic ?? Object.GetComponent<Image>();

    /// <summary>Clicks the button as the player would: only when shown and interactable.</summary>
    public bool Click()
    {
        if (!Interactable || !Object.ActiveInHierarchy || !Object.IsAlive())
        {
            return false;
        }

        Clicked?.Invoke();
        return true;
    }

    public void ClearHandlers() => Clicked = null;
}
