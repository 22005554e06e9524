/*
 * Loads the pictures into static lists and translates ids into indexes of those lists. Most
 * lookups subtract the first id and go through Entry, which answers WrongCross for an index out of
 * range, so a bad id shows a cross instead of throwing. Lookups by floor id first find the floor
 * in QZ_StaticInvest.investMap and then use its product or image id. The static initializers run
 * in the order they are written, so a list built from other pictures has to stand below them.
 */
namespace Tolvane.Game.Frame;

/// <summary>Turns the game's ids into pictures.</summary>
public sealed class JX_StaticImage : Node
{
    /// <summary>
    /// Item ids count from here in the order of items: 30001 is the coin and 30002 the gem.
    /// </summary>
    private const int FirstItemId = 30001;
    /// <summary>
    /// Talent ids from this number on are looked up in talentsII, lower ones in talents.
    /// </summary>
    private const int SecondTalentSeries = 11000;
    private const int FloorsPerArea = 14;

    public static JX_StaticImage? instance { get => field.Live(); private set; }

    public static Picture coin { get; } = Pictures.Load("Icons/coin");

    public static Picture gem { get; } = Pictures.Load("Icons/gem");

    public static Picture skillPoint { get; } = Pictures.Load("Icons/skill-point");

    public static Picture talentTicket { get; } = Pictures.Load("Icons/ticket");

    /// <summary>Stands in for an id that has no picture.</summary>
    public static Picture WrongCross { get; } = Pictures.Load("Icons/wrong-cross");

    public static Picture RepIcon { get; } = Pictures.Load("Icons/rep");

    public static Picture RedDot { get; } = Pictures.Load("Icons/red-dot");

    public static Picture treasureKey { get; } = Pictures.Load("Icons/treasure-key");

    /// <summary>
    /// Product files are numbered by area and place, so this first area holds 101 to 114 and the
    /// next starts at 201.
    /// </summary>
    public static IReadOnlyList<Picture> products { get; } = Numbered("Products/", 101, FloorsPerArea);

    public static IReadOnlyList<Picture> productsA2 { get; } = Numbered("Products/", 201, FloorsPerArea);

    public static IReadOnlyList<Picture> productsA3 { get; } = Numbered("Products/", 301, FloorsPerArea);

    public static IReadOnlyList<Picture> productsA4 { get; } = Numbered("Products/", 401, FloorsPerArea);

    public static IReadOnlyList<Picture> productsA5 { get; } = Numbered("Products/", 501, FloorsPerArea);

    public static IReadOnlyList<Picture> floorbgs { get; } = Numbered("Rooms/", 1, FloorsPerArea);

    public static IReadOnlyList<Picture> skillIcons { get; } = Numbered("Skills/", 1, 5);

    public static IReadOnlyList<Picture> offices { get; } = Numbered("Offices/", 1, 12);

    /// <summary>
    /// Index 0 is the portrait of id 10001; the length depends on how many portraits follow without
    /// a gap.
    /// </summary>
    public static IReadOnlyList<Picture> talents { get; } = Portraits(10001);

    public static IReadOnlyList<Picture> talentsII { get; } = Portraits(SecondTalentSeries + 1);

    public static IReadOnlyList<Picture> housings { get; } = Numbered("Houses/", 1, 16);

    public static IReadOnlyList<Picture> transports { get; } = Numbered("Transports/", 1, 8);

    public static IReadOnlyList<Picture> collections { get; } = Numbered("Collections/", 1, 8);

    /// <summary>
    /// Numbered from 0, unlike most lists here, so GetJobIcon uses the id as the index without
    /// subtracting 1.
    /// </summary>
    public static IReadOnlyList<Picture> careerIcons { get; } = Numbered("Jobs/", 0, 9);

    public static IReadOnlyList<Picture> techIcons { get; } = Numbered("Techs/", 1, 10);

    public static IReadOnlyList<Picture> locations { get; } = Numbered("Areas/", 1, 5);

    /// <summary>
    /// The order is part of the id scheme: GetItemIcon finds a picture by its distance from
    /// FirstItemId, so reordering would change what the ids show.
    /// </summary>
    public static IReadOnlyList<Picture> items { get; } = [coin, gem, talentTicket, RepIcon];

    /// <summary>By rarity; 0 is the plain frame.</summary>
    public static IReadOnlyList<Picture> rankFrames { get; } = Numbered("Frames/", 0, 7);

    public static IReadOnlyList<Picture> melees { get; } = [Pictures.Load("Equipment/melee")];

    public static IReadOnlyList<Picture> shooters { get; } = [Pictures.Load("Equipment/shooter")];

    public static IReadOnlyList<Picture> armors { get; } = [Pictures.Load("Equipment/armor")];

    public static IReadOnlyList<Picture> accessories { get; } = [Pictures.Load("Equipment/accessory")];

    public static IReadOnlyList<Picture> pets { get; } = [Pictures.Load("Equipment/pet")];

    public static IReadOnlyList<Picture> materials { get; } = [Pictures.Load("Equipment/material")];

    /// <summary>
    /// JX_ItemIcon indexes this with the numeric value of JX_ItemType, so the order must follow
    /// that enumeration. It reads the five lists above, which must be initialized before it.
    /// </summary>
    public static IReadOnlyList<Picture> equipTypeIcons { get; } = [melees[0], shooters[0], armors[0], accessories[0], pets[0]];

    public static IReadOnlyList<Picture> keyIcons { get; } = [treasureKey];

    public static IReadOnlyList<Picture> genericIcons { get; } = [Pictures.Load("Icons/gift")];

    public static Picture GetItemIcon(int itemId) => Entry(items, itemId - FirstItemId);

    public static Picture GetLocation(int branchId) => Entry(locations, branchId - 1);

    public static Picture GetSkillIcon(int sid) => Entry(skillIcons, sid - 1);

    public static Picture GetTechIcon(int tid) => Entry(techIcons, tid - 1);

    public static Picture GetTechIcon(QZ_HQTechId tid) => GetTechIcon((int)tid);

    public static Picture GetJobIcon(int _jid) => Entry(careerIcons, _jid);

    public static Picture GetJobIcon(QZ_CareerId _cid) => GetJobIcon((int)_cid);

    /// <summary>
    /// Both series use the last three digits, counted from 1: 10001 gives index 0 of talents and
    /// 11003 gives index 2 of talentsII. An id ending in 000 gives -1 and so the cross.
    /// </summary>
    public static Picture GetTalentSprite(int tid) => Entry(tid < SecondTalentSeries ? talents : talentsII, (tid % 1000) - 1);

    /// <summary>
    /// The area picks the list and the last two digits of the product id pick the entry: area 2
    /// with product 203 gives (203 - 1) % 100 = 2, the picture numbered 203. An unknown area gets
    /// an empty list and therefore the cross.
    /// </summary>
    public static Picture GetProductSprite(int _bid, int _pId) => Entry(
        _bid switch
        {
            1 => products,
            2 => productsA2,
            3 => productsA3,
            4 => productsA4,
            5 => productsA5,
            _ => [],
        },
        (_pId - 1) % 100);

    /// <summary>
    /// Whole division takes the area from the floor id: 305 / 100 is 3, which selects productsA3.
    /// </summary>
    public static Picture GetProductSprite(GameInvest gi) => GetProductSprite(gi.floorId / 100, gi.productId);

    /// <summary>
    /// A floor id that the catalogue lacks gives the cross, without trying to derive an area from
    /// it.
    /// </summary>
    public static Picture GetProductSprite_ByFloorId(int _fId) =>
        CatalogueFloor(_fId) is { } floor ? GetProductSprite(floor) : WrongCross;

    /// <summary>
    /// Takes a room image number from 1 to 14, not a floor id; for a floor id use
    /// GetFloorSprite_ByFloorId.
    /// </summary>
    public static Picture GetFloorSprite(int _fId) => Entry(floorbgs, _fId - 1);

    public static Picture GetFloorSprite(GameInvest gi) => GetFloorSprite(gi.floorImageId);

    public static Picture GetFloorSprite_ByFloorId(int _fId) =>
        CatalogueFloor(_fId) is { } floor ? GetFloorSprite(floor) : WrongCross;

    /// <summary>
    /// An item type without an arm of its own shows the coin, not the cross.
    /// </summary>
    public static Picture GetSpriteByItemType(ItemType t) => t switch
    {
        ItemType.GameGem => gem,
        ItemType.TalentTicket => talentTicket,
        ItemType.SkillPoint => skillPoint,
        ItemType.Rep => RepIcon,
        _ => coin,
    };

    /// <summary>A picture of a list, or <see cref="WrongCross"/> for an index that the list lacks.</summary>
    public static Picture Entry(IReadOnlyList<Picture> pictures, int index) =>
        index >= 0 && index < pictures.Count ? pictures[index] : WrongCross;

    protected override void OnCreate()
    {
        instance = this;
        // Keeps the node, and with it instance, across scene changes. The pictures are static and
        // do not depend on it.
        SurviveSceneLoads();
    }

    /// <summary>
    /// Gives null for an unknown floor id, which the callers turn into WrongCross.
    /// </summary>
    private static GameInvest? CatalogueFloor(int floorId) => QZ_StaticInvest.investMap.GetValueOrDefault(floorId);

    /// <summary>
    /// Loads count files named by consecutive numbers, so Numbered("Skills/", 1, 5) reads Skills/1
    /// to Skills/5.
    /// </summary>
    private static Picture[] Numbered(string folder, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => Pictures.Load(folder + number))];

    /// <summary>
    /// Asks for portraits one id after another and stops at the first that is missing. The sequence
    /// is endless and read lazily, so that null is what ends the loop. Ids must run without gaps,
    /// since a portrait behind a gap is not loaded. OfType only narrows the element type to
    /// non-null.
    /// </summary>
    private static Picture[] Portraits(int firstId) =>
        [.. Enumerable.InfiniteSequence(firstId, 1).Select(People.Portrait).TakeWhile(face => face != null).OfType<Picture>()];
}
