/*
 * Builds the main quest popup from a progress bar, a quest card and two buttons. The properties
 * pass on the parts that Setup fills in, and Setup shows just one of the buttons at a time.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_MainQuestPopup")]
public sealed partial class QZ_MainQuestPopup
{
    private const int TitleText = 907020;

    private readonly QuestCard _card = new(top: 96, Theme.Sky);
    private readonly ProgressBar _bar = new(At.TopStrip(-8, 64), Theme.Blue);

    /// <summary>
    /// Both buttons call OnClickClaim, which checks the step again itself, so the visible button
    /// doesn't decide whether it pays.
    /// </summary>
    private QZ_MainQuestPopup() => canvasGroup.Add(new PopupFrame(940, 1000, TitleText, OnClickExit)).With(
        _bar,
        _card,
        readyButton = QuestCard.ClaimButton(OnClickClaim),
        notReadyButton = QuestCard.GoButton(OnClickClaim));

    public FontPro title => _card.Title;

    public FontPro progress => _bar.Label;

    public FontPro details => _card.Description;

    /// <summary>Coins, gems, tickets and reputation.</summary>
    public IReadOnlyList<QZ_ItemIcon> items => _card.Rewards;

    public Button readyButton { get; }

    public Button notReadyButton { get; }

    /// <summary>
    /// Kinds without a picture of their own, such as UnlockFloor and UpgradeShop, share the tower
    /// picture.
    /// </summary>
    private static string PictureOf(QuestType type) => type switch
    {
        QuestType.HireManage => "Home/hire",
        QuestType.UpgradeManager => "Icons/level-up",
        QuestType.UpgradeWarehouse => "Icons/warehouse",
        QuestType.UnlockNewBranch => "Home/branches",
        QuestType.ReachOverallSales => "Icons/sales",
        _ => "Tabs/tower",
    };
}
