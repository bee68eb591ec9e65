using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>What the shell builder made: the sound player, the language, the dialogue runner and its canvas, the advert service.</summary>
public sealed record ShellParts(AudioManager Audio, Localization Localization, UIManager Dialogues, SceneObject DialogueCanvas, AdsManager Ads);
