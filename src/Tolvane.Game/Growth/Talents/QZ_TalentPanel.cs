/*
 * Shows one row of StaticTalentData and sells it. InitList of QZ_Talents calls Init and then
 * RefreshValue. A press runs OnClickHire, which puts the row into the profile, takes the coins and
 * lets the page rebuild its list, after which this same panel may show another manager or be
 * hidden.
 */
namespace Tolvane.Game.Growth;

/// <summary>One manager who is for sale on the talents page.</summary>
public sealed partial class QZ_TalentPanel : Image
{
    private const int NameTexts = 10000;
    private const int DescriptionTexts = 8000;
    private const int TargetTexts = 1000;

    public GameTalent? cache { get; private set; }

    /// <summary>
    /// False before Init as well, since a comparison with null is false.
    /// </summary>
    private bool IsAffordable => cache?.CostOfHire <= QZ_LazyUtils.GetCoin();

    public void Init(GameTalent row)
    {
        cache = row;
        talentName.Text = GameLanguageManager.GetStringById(NameTexts + row.talentId);
        // Talent ids start at 1 and the pictures at 0, so talent 3 takes entry 2.
        characterIcon.Picture = JX_StaticImage.Entry(JX_StaticImage.talents, row.talentId - 1);
        desc.Text = GameLanguageManager.GetStringById(DescriptionTexts + (int)row.talentType)
            .Replace("<NAME>", talentName.Text)
            .Replace("<COMPANY>", GameLanguageManager.GetStringById(TargetTexts + row.floorId));
        costLabel.Text = QZ_TextUtils.CoinDisplay(row.CostOfHire);
    }

    public void RefreshValue() => hireButton.Swatch = IsAffordable ? QZ_Talents.onButton : QZ_Talents.offButton;

    public void OnClickHire()
    {
        // TryAdd stands last because it is also the act of hiring: it is reached only when the
        // coins suffice, and it returns false for an id that the profile already holds, so no
        // manager is paid for twice.
        if (cache is not { } row || !IsAffordable || !SaveDataManager.GetProfile().allTalents.TryAdd(row.talentId, row))
        {
            return;
        }

        StaticHelper.AddOrReduceCoin(-row.CostOfHire, notify: true);
        QZ_SoundUtils.PlayGetThing();
        QZ_Talents.instance?.Welcome(row.talentId);
        QZ_Investment.instance?.RefreshAllInvestment();
        SaveDataManager.SaveUserProfile_Locally();
    }
}
