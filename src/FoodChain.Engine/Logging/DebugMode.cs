namespace FoodChain.Engine;

/// <summary>
/// The developer's switch (the desktop's --debug): debug log lines are printed, debug visuals are drawn and
/// testing keys work. Off for players and at the start of every test host.
/// </summary>
public static class DebugMode
{
    public static bool Enabled { get; set; }
}
