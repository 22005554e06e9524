/*
 * Lists the talents for one board seat and records the choice. Setup remembers the seat and deals
 * out a sorted set of icons, each of which receives OnClickCEO as its callback. That callback
 * writes the talent's id into the profile under the remembered seat, refreshes the home page's
 * headquarters, posts a notice and closes the popup.
 */
namespace Tolvane.Game.Growth;

/// <summary>The candidates for a director's seat. A portrait only leads to its talent's post, so no seat gets filled.</summary>
public sealed partial class QZ_NominateCEO : JX_PopBase
{
    public const int MAX_TALENT = 51;

    private const int FirstTalentId = 10001;
    private const int AppointedText = 2131;
    private const int AppointedEffectText = 904032;
    private const float FadeSeconds = 0.1f;
    private const float DealInterval = 0.006f;

    public static QZ_NominateCEO? instance => Find<QZ_NominateCEO>();

    public static QZ_NominateCEO Instance => GetOrCreate<QZ_NominateCEO>();

    /// <summary>The seat being filled.</summary>
    public int cachePositionId { get; private set; }

    /// <summary>Hired talents first, then by id.</summary>
    public static int CompareIcon(QZ_CEOIcon x, QZ_CEOIcon y) =>
        x.talent == y.talent ? 0 : (!x.hasHired, x.talent).CompareTo((!y.hasHired, y.talent));

    public void Setup(int assignId)
    {
        // Kept because the callback brings only the talent's id.
        cachePositionId = assignId;
        // Covers ids 10001 to 10051. Each icon is set up before the sort, which compares talents
        // and hired flags.
        List<QZ_CEOIcon> icons = [.. Enumerable.Range(FirstTalentId, MAX_TALENT).Select(Candidate)];
        icons.Sort(CompareIcon);
        grid.DestroyChildren();
        grid.AddAll(icons);
        icons.DealIn(FadeSeconds, DealInterval);
    }

    public void OnClickCEO(int ceoId)
    {
        SaveDataManager.GetProfile().selectedTalents[cachePositionId] = ceoId;
        // Recounts the occupied seats too, and with them the salary price.
        QZ_Headquarter.instance?.Setup();
        JX_TopNoticeManager.instance?.AddNotice(
            GameLanguageManager.GetStringById(AppointedText), GameLanguageManager.GetStringById(AppointedEffectText));
        Exit();
    }

    private QZ_CEOIcon Candidate(int talentId)
    {
        var icon = new QZ_CEOIcon(At.Size(IconSide, IconSide));
        icon.Setup(talentId, OnClickCEO);
        return icon;
    }
}
