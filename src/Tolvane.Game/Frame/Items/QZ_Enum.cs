namespace Tolvane.Game.Frame;

/// <summary>Marks where the game's top-level enumerations live; it has no members.</summary>
public sealed class QZ_Enum;
