/*
 * Translates the short meter names in the test tables to EventManager fields, for writing and
 * reading. Set and Get must know the same names, since an unknown one falls through to the
 * environment meter.
 */
using FoodChain.Game.Office;

namespace FoodChain.Game.Tests.Office;

/// <summary>The event manager's meters by the short names the event tables use.</summary>
internal static class EventMeters
{
    /// <summary>
    /// The union and customer meters are whole numbers, so a fraction is cut off: 30.5 would be
    /// stored as 30.
    /// </summary>
    public static void Set(EventManager events, string meter, float value)
    {
        switch (meter)
        {
            case "union": events.unionHappy = (int)value; break;
            case "customer": events.customerHappiness = (int)value; break;
            case "politic": events.politicHappy = value; break;
            case "doctor": events.doctorHappy = value; break;
            default: events.environmentalHappy = value; break;
        }
    }

    public static float Get(EventManager events, string meter) => meter switch
    {
        "union" => events.unionHappy,
        "customer" => events.customerHappiness,
        "politic" => events.politicHappy,
        "doctor" => events.doctorHappy,
        _ => events.environmentalHappy,
    };
}
