using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// Where the restaurant's places stand, in the area's own coordinates: x across the front (register 1 on the screen's
/// left, seen from the street), z from the street (-z) through the counter (z 0) to the kitchen's back wall.
/// </summary>
public static class RestaurantLayout
{
    /// <summary>Where the restaurant stands; the areas sit side by side along x, the street in front of them (-z).</summary>
    public static readonly Vector3 Origin = new(0, 0, 0);

    public static readonly Vector3 CameraOffset = new(0, 16f, -15f);
    public static readonly Vector3 CameraTarget = new(0, 0, -0.6f);
    public const float CameraFieldOfView = 50f;

    // The registers, on the counter top, one queue lane in front of each.
    public const float RegisterSpacing = 4f;
    public const float CounterTop = 1f;

    /// <summary>Behind the counter, facing the guests (the spot is turned by <see cref="CashierFacing"/>).</summary>
    public const float CashierZ = 1.3f;
    public const float CashierFacing = 180f;

    /// <summary>The queue's front place, one unit in front of the counter; its entrance five units further out.</summary>
    public const float QueueFrontZ = -1f;
    public const float QueueEntranceZ = -6f;

    /// <summary>Where a lane's guests appear on the pavement, half a unit to the lane's side.</summary>
    public const float QueueSpawnSide = 0.5f;
    public const float QueueSpawnZ = -9.2f;

    // The kitchen: three cook counters in a row, each a cook table in the middle row and its stove against the back wall.
    public const float FirstCookX = -4.5f;
    public const float CookSpacing = 3.5f;
    public const float CookTableZ = 4.2f;

    /// <summary>Where the chef stands to cook, in front of the stove; the stove's body is 1.2 behind it.</summary>
    public const float StoveZ = 6.7f;

    /// <summary>Where the fire burns on a stove, from the chef's place in front of it.</summary>
    public static readonly Vector3 StoveBurner = new(0, 1.05f, 1.2f);

    /// <summary>The size of a stove's fire, burning on its burner.</summary>
    public static readonly Vector3 FireSize = new(0.5f, 0.3f, 0.5f);

    /// <summary>Where an idle chef waits, beside its cook table.</summary>
    public const float ChefSpotBeside = 1.6f;

    /// <summary>Where chefs stand to take meat, in front of the fridge (whose body is behind the spot).</summary>
    public static readonly Vector3 Fridge = new(-7.3f, 0, 6.4f);
    public static readonly Vector3 MeatDisplay = new(-7.3f, 0, 3.4f);

    /// <summary>The owner's spot, beside the kitchen, facing the counter.</summary>
    public static readonly Vector3 OwnerSpot = new(-7.2f, 0, 1.6f);
    public const float OwnerFacing = 180f;

    /// <summary>The register's buttons float above the cashier's head, clear of the counter that is tapped.</summary>
    public static readonly Vector3 RegisterButtonOffset = new(0, 2.2f, 1.3f);

    /// <summary>A register's tap area, from its machine: the machine and the stretch of counter in front of it.</summary>
    public static readonly Vector3 RegisterTapCenter = new(0, -0.35f, 0.2f);
    public static readonly Vector3 RegisterTapSize = new(1.6f, 1.5f, 1.2f);

    /// <summary>A cook table's tap area, from its floor point.</summary>
    public static readonly Vector3 CookTableTapCenter = new(0, 0.5f, 0);
    public static readonly Vector3 CookTableTapSize = new(2.2f, 1f, 1.1f);

    /// <summary>The owner's warning sign floats over the owner's head.</summary>
    public static readonly Vector3 WarningSignOffset = new(0, 2.7f, 0);
    public const float WarningSignSize = 0.6f;
    public const float WarningSignTapSize = 0.9f;

    // The register's floating buttons: hire, or the manage group of fire, reward and close.
    public static readonly Vector2 HireButtonSize = new(210, 64);
    public static readonly Vector2 ManageButtonsSize = new(170, 132);
    public static readonly UiRect ManageFire = new(Ui.Top, Vector2.Zero, new Vector2(150, 58));
    public static readonly UiRect ManageReward = new(Ui.Bottom, Vector2.Zero, new Vector2(150, 58));
    public static readonly UiRect ManageClose = new(Ui.TopRight, new Vector2(44, -8), new Vector2(40, 40));

    /// <summary>x of register i (0-based).</summary>
    public static float RegisterX(int i) => RegisterSpacing * (i - 1);

    /// <summary>x of cook counter i (0-based), left to right on screen, counter 1 next to the fridge.</summary>
    public static float CookX(int i) => FirstCookX + (CookSpacing * i);
}
