/*
 * Gives each interface language a fixed number that is stored as the player's choice, so
 * renumbering changes saved choices.
 */
namespace Tolvane.Game.State;

/// <summary>The languages of the interface.</summary>
public enum LanguageType
{
    NoSetting = -1,
    English = 0,
    ChineseTraditional = 1,
    ChineseSimplified = 2,
    Portuguese = 3,
    Russian = 4,
    French = 5,
    Spanish = 6,
    Thai = 7,
    Japanese = 8,
    Korean = 9,
    German = 10,
    Italian = 11,
    Persian = 99,
}
