/*
 * Describes each thing to open as an Opening, whose Approach does all the preparation and returns
 * just the last input. Popup, Part and Page share that approach and differ in how they recognise
 * success: by the type of the popup in front, by a node that is running, or by the number of the
 * page. All three use Press, which leaves the pointer down, so the measured input is its release;
 * the offline bonus sleeps for two hours instead. Benchmark.Open runs the approach untimed, times
 * Play, and then returns to the tower page, where the next approach can begin.
 */
namespace Tolvane.Playtest;

/// <summary>Every popup, panel and page that a player can open, in a game that starts from <see cref="Profile"/>.</summary>
public static class Openings
{
    /// <summary>
    /// Must be a floor that has a panel in the tower of the profile below.
    /// </summary>
    private const int Floor = 502;
    /// <summary>
    /// For the entries that draw a talent. Play waits this long, so a shorter time would leave the
    /// end of the animation out of the worst frame.
    /// </summary>
    private const double RevealSeconds = 4;

    /// <summary>Each comes before those that are reached through it, so that its first time is the one measured.</summary>
    public static IReadOnlyList<Opening> All { get; } =
    [
        new("offline bonus", game => () => game.Sleep(TimeSpan.FromHours(2)), game => game.Popup is QZ_OfflineBonus, 3),
        Popup<QZ_StockExchangePopup>("stock exchange", game => game.The<QZ_HomeButtons>().StocksButton),
        Popup<QZ_TradePopup>("trade", game => game.OpenStockPopup().Screen.buyButton),
        Popup<QZ_BranchManager>("map", game => game.The<QZ_HomeButtons>().MapButton),
        Popup<QZ_HQPopup>("tech lab", game => game.The<QZ_HomeButtons>().HeadquartersButton),
        Popup<QZ_MoveOffice>("office move", game => game.OpenHeadquarters().Lab.UpgradeBtn),
        Popup<QZ_UpgradeManager>("sales level-up", game => game.Tower.elevator.Sales_LvBox),
        Popup<QZ_StorageUpgrade>("warehouse", game => game.Tower.elevator.Storage_LvBox),
        Popup<QZ_UpgradeManager>("manager level-up", game => game.PanelOf(Floor).upgradeButton),
        Popup<QZ_AssignManager>("assignment", game => game.PanelOf(Floor).changeManagerButton),
        Popup<QZ_ProductDetail>("floor detail", game => game.PanelOf(Floor).productButton),
        Popup<QZ_TipsPop>("tips", game => game.PanelOf(Floor).TheJobIcon),
        Popup<QZ_MainQuestPopup>("main quest", game => game.The<QZ_MainQuestOverlay>().MainLine),
        Popup<QZ_DailyQuest>("daily quest", game => game.The<QZ_MainQuestOverlay>().DailyQ_Rect),
        Popup<QZ_ItemIconPopup>("reward info", game => game.All<QZ_ItemIcon>(game.OpenMainQuest()).First()),
        Popup<QZ_Option>("options", game => game.Banner.settingButton),
        Part("language list", game => game.OpenOptions().LanguageButton, game => game.The<QZ_Option>().Lang_RectT),
        Part("cloud save", game => game.OpenOptions().CloudButton, game => game.The<QZ_Option>().CloudBox),
        Popup<QZ_AdsPass>("ads pass", game => game.The<QZ_ExtraIcon>().Icon_Pass),
        Popup<QZ_LuckyWheel>("lucky wheel", game => game.The<QZ_ExtraIcon>().WheelIcon),
        Popup<QZ_ProfitDouble>("profit boost", game => game.The<QZ_ExtraIcon>().ProfitIcon),
        Popup<QZ_SpeedUp>("speed boost", game => game.The<QZ_ExtraIcon>().SpeedIcon),
        Popup<QZ_Shop>("store", game => game.The<QZ_HomeButtons>().shopButton),
        Popup<QZ_ItemGet>("reward", game => game.OpenStore().Store.CoinCards[0]),
        Popup<QZ_HireTalent>("draws", game => game.The<QZ_HomeButtons>().talentButton),
        Part("reveal", game => game.OpenDraws().Adv_EliteTicBtn, game => game.The<QZ_HireTalent>().resultPart)
            with { Seconds = RevealSeconds },
        Popup<QZ_HireTalent>("bought talent", game => game.OpenStore().Store.boxList[0]) with { Seconds = RevealSeconds },
        Popup<QZ_TalentList>("talent list", game => game.OpenDraws().TalentListButton),
        Page("talents page", HomePage.Talents),
        Page("stocks page", HomePage.Stocks),
        Page("store page", HomePage.Store),
        Page("headquarters page", HomePage.Headquarters),
        Popup<QZ_NominateCEO>("candidates", game => Headquarters(game).Seats[0]),
        Popup<QZ_CeoPopUp>("chief executive", game => Headquarters(game).ChiefButton),
        Popup<QZ_ChangeHouse>("houses", game => OpenChief(game).HouseButton),
        Popup<JX_PopupItemInfo>("collection item", game => game.All<QZ_TapIcon>(OpenChief(game)).First()),
        Part("video", game => game.The<QZ_HomeButtons>().profitButton, _ => HouseAd.Showing) with { Seconds = 3 },
        Popup<QZ_GoReview>("rating prompt", OfferSecondArea) with { Seconds = 2 },
    ];

    /// <summary><see cref="Profiles.FullyStaffed"/>, with an office left to move to and a collection to look at.</summary>
    public static UserProfile Profile()
    {
        var profile = Profiles.FullyStaffed();
        profile.userOfficeRank = OfficeRank.Top - 1;
        // The collection item entry takes the first icon in the chief executive's popup, and First
        // throws if there is none.
        profile.collectionItem = [1, 2, 3, 4, 5, 6, 7, 8];
        return profile;
    }

    /// <summary>
    /// The opener runs within the approach, so popups on the way are not timed: for the trade, the
    /// stock popup is opened beforehand and only the release on its buy button counts.
    /// </summary>
    private static Opening Popup<T>(string name, Func<GameDriver, Node> opener)
        where T : JX_PopBase => new(name, game => Press(game, opener(game)), game => game.Popup is T);

    /// <summary>
    /// For things that can't be told by the type of the popup, such as the language list inside the
    /// options. The part is looked up after the input, and null counts as not opened.
    /// </summary>
    private static Opening Part(string name, Func<GameDriver, Node> opener, Func<GameDriver, Node?> part) =>
        new(name, game => Press(game, opener(game)), game => part(game) is { IsRunning: true });

    /// <summary>
    /// The tab buttons and nowPosId use the same numbering, so one index serves for both the press
    /// and the check.
    /// </summary>
    private static Opening Page(string name, int page) =>
        new(name, game => Press(game, game.Home.tabButtons[page]), game => game.Home.nowPosId == page);

    /// <summary>Holds the pointer down on a node, and returns its release.</summary>
    private static Action Press(GameDriver game, Node node)
    {
        game.ScrollTo(node);
        // The node may still be moving or covered after the scroll, and a press would then miss
        // it.
        game.WaitUntil(() => game.CanReach(node), what: $"{node} to come within reach");
        // Read only now, since scrolling changes where the centre lies.
        game.Stage.Pointer.MoveTo(node.WorldBounds.Center);
        game.Stage.Pointer.Press();
        // Gives the press a frame of its own, which keeps its cost out of the measured one.
        game.Step();
        // Handed over without being called: Opening.Play posts it as the input.
        return game.Stage.Pointer.Release;
    }

    /// <summary>
    /// Changes the page at each call, so entries that use it can start from the tower.
    /// </summary>
    private static QZ_Headquarter Headquarters(GameDriver game) => game.The<QZ_Headquarter>(game.GoToPage(HomePage.Headquarters));

    private static QZ_CeoPopUp OpenChief(GameDriver game) => game.Open<QZ_CeoPopUp>(Headquarters(game).ChiefButton);

    // The prompt follows a purchase made from the first area, so one area has to be for sale again.
    private static Node OfferSecondArea(GameDriver game)
    {
        game.TravelTo(QZ_LazyUtils.FirstArea);
        // The map is opened after this, so that it offers area 2 for sale. The purchase that
        // follows is what brings up the prompt.
        game.Profile.unlockedBranch.Remove(2);
        var map = game.OpenMap();
        // Selects the area, the branches being counted from 0. The buy button it leads to is
        // returned unpressed, for Press to hold.
        game.Tap(map.branches[1]);
        return map.buyPart;
    }
}
