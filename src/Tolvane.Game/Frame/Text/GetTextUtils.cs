/*
 * Looks up item, rarity and skill texts by number, with the GameItem overloads passing on the
 * item's id or rarity.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.Frame;

/// <summary>The names and descriptions of items and skills.</summary>
public static class GetTextUtils
{
    private const int RarityNames = 820000;

    public static string GetItemName(int id) => GameLanguageManager.GetStringById(id);

    public static string GetItemName(GameItem item) => GetItemName(item.itemId);

    /// <summary>
    /// Item 30001 has its name at 30001 and its description at 130001.
    /// </summary>
    public static string GetItemDesc(int id) =>
        GameLanguageManager.GetStringById(id + GameLanguageManager.ItemDescriptionValueShift);

    public static string GetItemDesc(GameItem item) => GetItemDesc(item.itemId);

    public static string GetRarityText(RarityType rarity) => GameLanguageManager.GetStringById(RarityNames + (int)rarity);

    public static string GetRarityText(GameItem item) => GetRarityText(item.itemRarity);

    /// <summary>
    /// Taken from the enum value, not the table, so a change of language leaves it as it is.
    /// </summary>
    public static string GetSkillName(int id) => ((MainSkillType)id).ToString();

    public static string GetSkillDesc(int id) => GameLanguageManager.GetStringById(id);
}
