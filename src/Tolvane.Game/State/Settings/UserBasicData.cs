/*
 * Carries the language choice and four int-to-int maps as one record, which UserBasicDataHelper
 * serializes whole and keeps in an encrypted store. The helper uses introShop to hold the furthest
 * introduction progress by character number, and looks up an item's bagId in warriorItemBag.
 * Changing a field stores nothing until the helper saves.
 */
namespace Tolvane.Game.DataObject;

/// <summary>The language record: the chosen language, beside four maps that the earlier games kept there.</summary>
public class UserBasicData : AbstractContent
{
    public Dictionary<int, int> warriorItemBag = [];
    public Dictionary<int, int> warriorGearBag = [];
    public Dictionary<int, int> warriorAccessoryBag = [];
    public Dictionary<int, int> introShop = [];
    public int language = (int)LanguageType.NoSetting;

    /// <summary>
    /// The getters and setters pass the map itself, not a copy, so a later change by the caller
    /// changes the record too.
    /// </summary>
    public Dictionary<int, int> getWarriorItemBag() => warriorItemBag;
    public void setWarriorItemBag(Dictionary<int, int> value) => warriorItemBag = value;

    public Dictionary<int, int> getWarriorGearBag() => warriorGearBag;
    public void setWarriorGearBag(Dictionary<int, int> value) => warriorGearBag = value;

    public Dictionary<int, int> getWarriorAccessoryBag() => warriorAccessoryBag;
    public void setWarriorAccessoryBag(Dictionary<int, int> value) => warriorAccessoryBag = value;

    public Dictionary<int, int> getIntroShop() => introShop;
    public void setIntroShop(Dictionary<int, int> value) => introShop = value;

    public int getLanguage() => language;
    public void setLanguage(int value) => language = value;

    /// <summary>Adds another record's entries to this one's maps, failing on a key that both hold.</summary>
    public override void copyFrom(IContent? content)
    {
        if (content is not UserBasicData other)
        {
            return;
        }

        // Maps are merged but the language is replaced: {1: 5} and {2: 7} give both entries. A
        // shared key throws ArgumentException, with the earlier entries already added and the
        // language still the old one.
        AddAll(warriorItemBag, other.warriorItemBag);
        AddAll(warriorGearBag, other.warriorGearBag);
        AddAll(warriorAccessoryBag, other.warriorAccessoryBag);
        AddAll(introShop, other.introShop);
        language = other.language;
    }

    public string toString() => JoinInvariant(language);

    private static void AddAll(Dictionary<int, int> target, Dictionary<int, int> source)
    {
        foreach (var (key, value) in source)
        {
            target.Add(key, value);
        }
    }
}
