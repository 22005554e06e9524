using System.Globalization;
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>The company's standing. One copy is a home page, with the directors' seats; another heads the tech lab.</summary>
public sealed partial class QZ_Headquarter : Node
{
    private const int NetWealthText = 1507;
    private const int LevelText = 2154;
    private const int FirstWorldRankText = 2801;
    private const int SalaryRaisedText = 904014;
    private const int SalaryEffectText = 904015;
    private const int SalaryPerDirector = 5;
    private const int TopLocationRank = 9;

    private static readonly List<QZ_Headquarter> Copies = [];

    /// <summary>The home page's copy, which outlives the popup's.</summary>
    public static QZ_Headquarter? instance => Copies.Find(copy => copy.Seats.Count > 0);

    /// <summary>The occupied seats that the last <see cref="Setup"/> counted.</summary>
    public int totalSelected { get; private set; }

    private static UserProfile Profile => SaveDataManager.GetProfile();

    private int SalaryCost => SalaryPerDirector * totalSelected;

    public static string LevelLine(int rank) => $"{GetStringById(LevelText)} {rank}";

    /// <summary>Shows the new office in every copy.</summary>
    public static void ShowMove()
    {
        foreach (var copy in Copies)
        {
            copy.Setup();
            copy._sparkles.Play();
        }
    }

    public void Setup()
    {
        totalSelected = Enumerable.Range(0, Seats.Count).Sum(SetupTalent);
        SetupOffice();
        costRaiseSalary?.Text = totalSelected > 0 ? SalaryCost.ToString(CultureInfo.InvariantCulture) : "--";
        SalaryButton?.Swatch = totalSelected > 0 ? Theme.Violet : Theme.Grey;
    }

    public void SetupOffice()
    {
        var rank = OfficeRank.Current;
        officeIcon.Picture = OfficeRank.PictureOf(rank);
        worldRank.Text = GetStringById(FirstWorldRankText + Profile.userCompanyRank - 1);
        officeRank.Text = OfficeRank.NameOf(rank);
        level.Text = LevelLine(rank);
        ShowSurroundings(rank);
        ShowWealth();
    }

    /// <summary>Fills a seat, and counts it as 1 when somebody sits there.</summary>
    public int SetupTalent(int pos)
    {
        var talentId = Profile.selectedTalents.GetValueOrDefault(pos);
        Seats[pos].Show(talentId, OfficeRank.ForSeat(pos));
        return talentId > 0 ? 1 : 0;
    }

    public void CoinUpdate(double coin)
    {
        // Every sale comes through here, and a page is set up anew on its way into view.
        if (Math.Abs(WorldPosition.X) < Stage.Width)
        {
            ShowWealth();
        }
    }

    public void OnClickUpgrade()
    {
        if (OfficeRank.IsAtTop)
        {
            QZ_SoundUtils.PlayClick();
            return;
        }

        QZ_MoveOffice.Instance.Setup();
        QZ_MoveOffice.Instance.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    public void OnClickUpgradeLocation()
    {
        if (Profile.companyLocationRank < TopLocationRank)
        {
            OnClickUpgrade();
        }
        else
        {
            QZ_SoundUtils.PlayClick();
        }
    }

    public void OnClickTalentBox(int boxId)
    {
        if (OfficeRank.Current >= OfficeRank.ForSeat(boxId))
        {
            QZ_NominateCEO.Instance.Setup(boxId);
            QZ_NominateCEO.Instance.Show();
        }
    }

    public void ClickSalary()
    {
        if (Gems.TryPay(SalaryCost))
        {
            JX_TopNoticeManager.instance?.AddNotice(GetStringById(SalaryRaisedText), GetStringById(SalaryEffectText));
        }
    }

    protected override void OnCreate()
    {
        Subscribe(Copies, this);
        Subscribe(StaticHelper.subscribeCoin, CoinUpdate);
    }

    // A swipe shows the page before it is entered.
    protected override void OnStart()
    {
        Setup();
        this.WhenLanguageChanges(Setup);
    }

    private static void OpenChiefExecutive()
    {
        QZ_CeoPopUp.Instance.Setup();
        QZ_CeoPopUp.Instance.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    private void ShowWealth()
    {
        netWealth.Text = $"<size=45>{GetStringById(NetWealthText)}</size> {QZ_TextUtils.CoinDisplay(Profile.totalWealth)}";
        MoveButton.Refresh();
    }
}
