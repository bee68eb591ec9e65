using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>What the shell builder made that later steps use: the dialogue runner and the advert service.</summary>
public sealed record ShellParts(UIManager Dialogues, AdsManager Ads);
