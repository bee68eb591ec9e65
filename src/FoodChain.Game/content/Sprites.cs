namespace FoodChain.Game.Content;

/// <summary>
/// The names of the game's icons and portraits. The game names them on images and in dialogue files;
/// the desktop draws each from a recipe of simple shapes.
/// </summary>
public static class Sprites
{
    public const string Coin = "coin";
    public const string Meat = "meat";
    public const string Feed = "feed";
    public const string Burger = "burger";
    public const string Fries = "fries";
    public const string Drink = "drink";
    public const string Cow = "cow";

    // Portraits.
    public const string Chef = "chef";
    public const string Cashier = "cashier";
    public const string Worker = "worker";
    public const string Farmer = "farmer";
    public const string Union = "union";
    public const string Politician = "politician";
    public const string Doctor = "doctor";
    public const string Environmentalist = "environmentalist";
    public const string Accountant = "accountant";
    public const string Lawyer = "lawyer";
    public const string Owner = "owner";
    public const string Customer = "customer";

    public const string Research = "research";
    public const string Graph = "graph";

    // A pressure group's mood on the bribe desk: calm below 20, uneasy to 49, angry from 50.
    public const string FaceCalm = "face-calm";
    public const string FaceUneasy = "face-uneasy";
    public const string FaceAngry = "face-angry";

    // An advertising campaign's switch, on and off.
    public const string CampaignOn = "campaign-on";
    public const string CampaignOff = "campaign-off";

    // The four areas, on the map buttons.
    public const string Restaurant = "restaurant";
    public const string Barn = "barn";
    public const string Farm = "farm";
    public const string Office = "office";

    /// <summary>Every name above: the set the desktop must be able to draw.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        Coin, Meat, Feed, Burger, Fries, Drink, Cow,
        Chef, Cashier, Worker, Farmer, Union, Politician, Doctor, Environmentalist, Accountant, Lawyer, Owner, Customer,
        Research, Graph, Restaurant, Barn, Farm, Office,
        FaceCalm, FaceUneasy, FaceAngry, CampaignOn, CampaignOff,
    ];
}
