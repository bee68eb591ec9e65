namespace FoodChain.Engine;

/// <summary>
/// Marks a panel that comes in front of the rest of its canvas when it is shown or raised, so that the panel
/// opened last is drawn over, and hit before, the panels already open.
/// </summary>
public sealed class ShownInFront : Component
{
    /// <summary>Grows with each raise: among raised panels of one canvas, the highest is in front.</summary>
    internal long Stamp { get; private set; }

    /// <summary>Brings the panel in front now, for a panel that opens without being shown again (by its scale).</summary>
    public void Raise() => Stamp = Object.Host?.Ui.NextRaise() ?? Stamp;

    protected override void OnEnabled() => Raise();
}
