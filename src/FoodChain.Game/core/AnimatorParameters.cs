namespace FoodChain.Game.Core;

/// <summary>The animator states, bools and triggers that components set and poses, pops and cameras read.</summary>
public static class AnimatorParameters
{
    /// <summary>Bool: a guest is walking.</summary>
    public const string Walking = "Walking";

    /// <summary>Bool: a chef (or the owner) is walking.</summary>
    public const string IsWalking = "isWalking";

    /// <summary>Bool: at work (a chef at the stove).</summary>
    public const string IsCooking = "isCooking";

    /// <summary>Bool: the owner panics while something is missing.</summary>
    public const string IsPanicking = "isPanicking";

    /// <summary>Trigger: a barn cow falls sick (it pales and sways).</summary>
    public const string PlaySickCowAnimation = "PlaySickCowAnimation";

    /// <summary>Trigger: a sick cow goes wild (it bucks).</summary>
    public const string BarnInCowCrazy = "BarnInCowCrazy";

    /// <summary>Trigger: a full cow is led off to be slaughtered.</summary>
    public const string PlayCutAnimation = "PlayCutAnimation";

    /// <summary>Trigger: a starved cow falls over.</summary>
    public const string PlayDeadAnimation = "PlayDeadAnimation";

    /// <summary>Trigger: the player kicks a cow out of the barn.</summary>
    public const string PlayKickAnimation = "PlayKickAnimation";

    /// <summary>States of a barn cow's ways out; the kick's end raises the cow's KickCownEnd.</summary>
    public const string CowKick = "Kick";
    public const string CowCut = "Cut";
    public const string CowDead = "Dead";

    /// <summary>Trigger: a cashier hands a burger over.</summary>
    public const string SellBurger = "SellBurger";

    /// <summary>Trigger: a map button pops the first time it shows.</summary>
    public const string PlayFirst = "PlayFirst";

    /// <summary>State: the context button bar pops when its button changes.</summary>
    public const string ChangedButtonsAnimation = "ChangedButtonsAnimation";

    /// <summary>Trigger: a copy of the cow-farm build animation starts its build.</summary>
    public const string ActiveBuildCowFarmAnimation = "ActiveBuildCowFarmAnimation";

    /// <summary>Trigger: a copy of the feed-farm build animation starts its build.</summary>
    public const string ActiveBuildFeedFarmAnimation = "ActiveBuildFeedFarmAnimation";

    /// <summary>State: a farm's build, the scaffold rising and the farm growing up inside it.</summary>
    public const string Build = "Build";

    /// <summary>State: a wheat plant grows and ripens.</summary>
    public const string WheatGrow = "WheatGrow";

    /// <summary>State: a forest's trees fall.</summary>
    public const string FarmCutting = "FarmCutting";

    /// <summary>State of the camera animator that shows area <paramref name="area"/> (1 the restaurant ... 4 the office).</summary>
    public static string CameraState(int area) => "Camera" + area.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The same, for the area number as the map buttons pass it.</summary>
    public static string CameraState(string area) => "Camera" + area;
}
