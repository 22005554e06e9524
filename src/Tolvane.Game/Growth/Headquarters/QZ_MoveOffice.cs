/*
 * Prices each move to the next office and carries it out. Moves holds the coins and floors for
 * every rank that can be left, and both the popup and the headquarters' move button read it
 * through the static members. Setup describes the office one rank up and expects a rank below the
 * top, which OnClickUpgrade checks before it opens the popup. ClickMove tests floors and coins
 * again, then pays, raises the rank, saves and refreshes the screens that depend on it.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>Offers the next office, with the technology that it opens.</summary>
public sealed partial class QZ_MoveOffice : JX_PopBase
{
    private const int FloorsNeededText = 2160;
    private const int FloorsOwnedText = 2161;
    private const int RankText = 3205;
    private const float HintPunch = 1.1f;
    private const int NoMoveFloors = 999;
    private const int AllFloors = QZ_LazyUtils.LastArea * QZ_LazyUtils.floorOfBranch;

    // A row for each rank that can be left, from 1.
    private static readonly (double Cost, int Floors)[] Moves =
    [
        (1.5e5, 5),
        (2.5e6, 10),
        (6.2e7, 15),
        (8e8, 20),
        (2.6e10, 25),
        (9e15, 30),
        (1.8e20, 40),
        (7.3e25, 50),
        (6.7e30, 60),
        (4.5e37, 70),
        (9.9e48, 80),
    ];

    public static QZ_MoveOffice? instance => Find<QZ_MoveOffice>();

    public static QZ_MoveOffice Instance => GetOrCreate<QZ_MoveOffice>();

    /// <summary>Whether the company has the floors and the coins for its next office.</summary>
    public static bool CanMove => QZ_LazyUtils.GetCoin() >= GetCostOfMove(OfficeRank.Current) && HasFloors;

    // No move may ask for more floors than the city has.
    private static int FloorsNeeded => Math.Min(GetRequireFloor(OfficeRank.Current), AllFloors);

    /// <summary>
    /// The top rank counts as lacking floors however many there are, which keeps CanMove false
    /// there although the cost is 0.
    /// </summary>
    private static bool HasFloors => !OfficeRank.IsAtTop && QZ_LazyUtils.GetTotalFloor() >= FloorsNeeded;

    public static double GetCostOfMove(int level) => MoveFrom(level).Cost;

    public static int GetRequireFloor(int level) => MoveFrom(level).Floors;

    public void Setup()
    {
        var rank = OfficeRank.Current;
        levelLabel.Text = $"{GetStringById(RankText)}: {rank} -> {rank + 1}";
        officeLabel.Text = OfficeRank.NameOf(rank + 1);
        officeIcon.Picture = OfficeRank.PictureOf(rank + 1);
        costLabel.Text = QZ_TextUtils.CoinDisplay(GetCostOfMove(rank));
        setTech(rank + 1);
        setUnlock();
        MoveButton.ShowAffordable(CanMove);
        // Comes last, because setTech and setUnlock decide which parts take up height.
        FitFrame();
    }

    public void Refresh() => Setup();

    public void setTech(int _tid)
    {
        // A rank without a technology of the same number hides the whole part, so its texts are
        // looked up only for a defined id.
        TechPart.Active = Enum.IsDefined((QZ_HQTechId)_tid);
        if (TechPart.Active)
        {
            TechName.Text = QZ_TextUtils.GetTechName(_tid);
            TechDesc.Text = QZ_TextUtils.GetTechDesc(_tid).Replace("<VALUE>", "N");
            TechIcon.Picture = JX_StaticImage.GetTechIcon(_tid);
        }
    }

    public void setUnlock()
    {
        var need = GetStringById(FloorsNeededText).Replace("<VALUE>", $"{FloorsNeeded}");
        Floor_Rect.Active = !HasFloors;
        Floor_Txt.Text = $"{need}\n ({GetStringById(FloorsOwnedText)}: {QZ_LazyUtils.GetTotalFloor()})";
    }

    public void ClickMove()
    {
        QZ_SoundUtils.PlayClick();
        // Floors are tested before coins, so a player who lacks both sees the floor notice jump
        // and gets no coin message.
        if (!HasFloors)
        {
            _floorPunch.currentScale = HintPunch;
            return;
        }

        // Read before the rank goes up, since the next rank has another price.
        var cost = GetCostOfMove(OfficeRank.Current);
        if (QZ_LazyUtils.GetCoin() < cost)
        {
            JX_ShortNoticeManager.NotEnoughCoin();
            return;
        }

        QZ_SoundUtils.PlayWeaponLevelUP();
        StaticHelper.AddOrReduceCoin(-cost, notify: true);
        SaveDataManager.GetProfile().userOfficeRank++;
        SaveDataManager.SaveUserProfile_Locally();
        // The rank is raised and saved by now, so the redraws below come after the change. The lab
        // and the home buttons are skipped if they don't exist.
        QZ_Headquarter.ShowMove();
        QZ_TechLab.instance?.makeList();
        QZ_VeyAnalyst.UpgradeTechHome(OfficeRank.Current);
        QZ_HomeButtons.instance?.setBtnTxt();
        Exit();
    }

    public override void Exit()
    {
        base.Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    /// <summary>
    /// Coins can change while the popup is open, so the button's look follows them.
    /// </summary>
    protected override void OnCreate() => Subscribe(StaticHelper.subscribeCoin, _ => MoveButton.ShowAffordable(CanMove));

    /// <summary>
    /// Rank 3 reads row 2, which is 6.2e7 coins and 15 floors. Ranks outside 1 to 11 have no row
    /// and get cost 0 with 999 floors.
    /// </summary>
    private static (double Cost, int Floors) MoveFrom(int rank) =>
        rank is >= 1 and < OfficeRank.Top ? Moves[rank - 1] : (0, NoMoveFloors);
}
