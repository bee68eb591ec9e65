/*
 * Holds the string keys by which game code names a dialogue, each constant's text being the same
 * as its identifier. DialogueLibrary loads the files from content/dialogues beside the program, so
 * a new or renamed constant needs a file of the same name there, which the compiler cannot check.
 */
namespace FoodChain.Game.Content;

/// <summary>The dialogues the game's code opens; each is a file content/dialogues/NAME.json.</summary>
public static class Dialogues
{
    // The owner's warnings.
    public const string ThereIsNoMeat = "ThereIsNoMeat";
    public const string ThereIsNoBurger = "ThereIsNoBurger";
    public const string ThereIsNoCashMachine = "ThereIsNoCashMachine";

    // The barn worker's warnings.
    public const string ThereIsNoAnimalFeed = "ThereIsNoAnimalFeed";
    public const string ThereIsNoCow = "ThereIsNoCow";
    public const string SickCowDialog = "SickCowDialog";

    // Money.
    public const string ControlBankruptcyDialog = "ControlBankruptcyDialog";
    public const string GameFailed = "GameFailed";

    // The pressure groups' events, each with its bribe's success and its failure.
    public const string UnHappyWorkerEvent = "UnHappyWorkerEvent";
    /// <summary>
    /// An outcome's name can't be built by adding a suffix to its event's name: the event is
    /// spelled UnHappy, its outcomes Unhappy.
    /// </summary>
    public const string UnhappyWorkerEventSuccesfulDialog = "UnhappyWorkerEventSuccesfulDialog";
    public const string UnhappyWorkerEventFailDialog = "UnhappyWorkerEventFailDialog";
    public const string UnHappyCustomerEvent = "UnHappyCustomerEvent";
    /// <summary>
    /// Successful has a double s here but a single one in the other four groups; the spelling is
    /// part of the key.
    /// </summary>
    public const string UnhappyCustomerEventSuccessfulDialog = "UnhappyCustomerEventSuccessfulDialog";
    public const string UnhappyCustomerEventFailDialog = "UnhappyCustomerEventFailDialog";
    public const string UnHappyPoliticEvent = "UnHappyPoliticEvent";
    /// <summary>
    /// The event's Politic becomes Politican in both outcomes.
    /// </summary>
    public const string UnhappyPoliticanEventSuccesfulDialog = "UnhappyPoliticanEventSuccesfulDialog";
    public const string UnhappyPoliticanEventFailDialog = "UnhappyPoliticanEventFailDialog";
    public const string UnHappyDoctorEvent = "UnHappyDoctorEvent";
    /// <summary>
    /// The event's Doctor becomes Doctors in both outcomes.
    /// </summary>
    public const string UnhappyDoctorsEventSuccesfulDialog = "UnhappyDoctorsEventSuccesfulDialog";
    public const string UnhappyDoctorsEventFailDialog = "UnhappyDoctorsEventFailDialog";
    public const string UnHappyEnvironmentalEvent = "UnHappyEnvironmentalEvent";
    public const string UnhappyEnvironmentalEventSuccesfulDialog = "UnhappyEnvironmentalEventSuccesfulDialog";
    public const string UnhappyEnvironmentalEventFailDialog = "UnhappyEnvironmentalEventFailDialog";

    // Court and the forest.
    public const string LawyerFailed = "LawyerFailed";
    /// <summary>
    /// The court outcomes carry no Dialog suffix, unlike the bribe outcomes above.
    /// </summary>
    public const string LawyerSuccessful = "LawyerSuccessful";
    public const string ForestCompensation = "ForestCompensation";

    // Research.
    public const string MoreStandResearchCompleted = "MoreStandResearchCompleted";
}
