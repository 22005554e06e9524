/*
 * Runs the catalogue popup from opening to closing. Open gets or creates the popup, and Setup
 * fills it, shows it, rewinds it and deals in the first boxes. Refresh walks the ranked catalogue
 * and theList in step, so box n has to stand for row n, and then counts the owned talents for each
 * shelf.
 */
namespace Tolvane.Game.Growth;

/// <summary>Every talent of the catalogue, rarest first, with those that the player owns lit.</summary>
public sealed partial class QZ_TalentList : JX_PopBase
{
    /// <summary>
    /// Counts boxes and not lines: at five to a line, 20 boxes are four full lines.
    /// </summary>
    private const int RowsInView = 20;
    private const float FadeSeconds = 0.1f;
    private const float DealInterval = 0.01f;

    public static QZ_TalentList? instance => Find<QZ_TalentList>();

    public static QZ_TalentList Instance => GetOrCreate<QZ_TalentList>();

    public List<QZ_TalentListBox> theList { get; } = [];

    public static void Open()
    {
        Instance.Setup();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    /// <summary>Fills the list and shows it from its top.</summary>
    public void Setup()
    {
        Refresh();
        Show();
        ScrollRect.StopMovement();
        ScrollRect.NormalizedPosition = 1;
        theList.Take(RowsInView).DealIn(FadeSeconds, DealInterval);
    }

    public void Refresh()
    {
        foreach (var (index, row) in QZ_StaticTalent.GetListByRank(_isAscend: false).Index())
        {
            // A box is made when its index first comes up and is reused afterwards. Its grid is
            // chosen here for good, so later calls rely on the ranked list keeping its order.
            if (index == theList.Count)
            {
                theList.Add(_shelves[row.rarityRank].Grid.Add(new QZ_TalentListBox()));
            }

            if (TalentRoster.Owned(row.talentId) is { } owned)
            {
                theList[index].Setup_Active(owned);
            }
            else
            {
                theList[index].Setup_Inactive(row);
            }
        }

        foreach (var (rarity, shelf) in _shelves)
        {
            var rows = QZ_StaticTalent.rankedTalent[rarity];
            var owned = rows.Count(row => TalentRoster.Owned(row.talentId) is not null);
            // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would
            // give 0 until the shelf is complete.
            shelf.Progress.Value = owned / (float)rows.Count;
            shelf.Progress.Label.Text = $"{owned} / {rows.Count}";
        }
    }

    public void OnClickExit()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        Exit();
    }
}
