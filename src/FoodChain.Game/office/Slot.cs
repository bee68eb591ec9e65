namespace FoodChain.Game.Office;

/// <summary>
/// One field of a component, named once in a table of rows (one row per group or side) so that the same code reads
/// and writes whichever row's field it is given.
/// </summary>
internal delegate ref TField Slot<in TOwner, TField>(TOwner owner);
