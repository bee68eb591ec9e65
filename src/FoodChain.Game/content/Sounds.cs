namespace FoodChain.Game.Content;

/// <summary>The game's sound clips by name; each is a recipe in <see cref="SoundLibrary"/>.</summary>
public static class Sounds
{
    public const string SelledBurger = "SelledBurger";
    public const string OpenDialog = "OpenDialog";
    public const string OpenPanel = "OpenPanel";
    public const string CowKick = "CowKick";
    public const string GrasshHarvestSound = "GrasshHarvestSound";
    public const string OpenResearchPanel = "OpenResearchPanel";
    public const string ResearchSelect = "ResearchSelect";
    public const string ResearchComplate001 = "ResearchComplate001";
}
