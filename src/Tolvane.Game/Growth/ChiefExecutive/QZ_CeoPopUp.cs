/*
 * Fills the card from the player's profile. Setup copies the values once and does not follow later
 * changes, so code that alters the profile has to call it again, as QZ_CEOHouse does after a move.
 * The house button opens the list where that move is made.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>The chief executive's card: who the player is, and what they own.</summary>
public sealed partial class QZ_CeoPopUp : JX_PopBase
{
    private const int WorldRankText = 1505;
    private const int WealthText = 1507;
    private const int ClassText = 1508;
    private const int FirstClassText = 9000;
    private const int FirstEducationText = 9101;
    private const int FirstTransportText = 9301;

    public static QZ_CeoPopUp? instance => Find<QZ_CeoPopUp>();

    public static QZ_CeoPopUp Instance => GetOrCreate<QZ_CeoPopUp>();

    public void Setup()
    {
        var profile = SaveDataManager.GetProfile();
        // A selectedTalent of 0 or less means that no talent has the post.
        ceoImage.Active = profile.selectedTalent > 0;
        noCEO.Active = !ceoImage.Active;
        ceoImage.Picture = JX_StaticImage.GetTalentSprite(profile.selectedTalent);
        nameLabel.Text = profile.userDisplayName;
        // Classes count from 0, so class 0 reads text 9000. Education levels below work the same
        // way.
        classLabel.Text = $"{GetStringById(ClassText)} {GetStringById(FirstClassText + profile.socialClass)}";
        // The rank follows in smaller yellow type, through rich text tags in the string.
        wealthLabel.Text = $"{GetStringById(WealthText)} {QZ_TextUtils.CoinDisplay(profile.totalWealth)}<color=yellow><size=32>"
            + $" ({GetStringById(WorldRankText)}{WorldWealthRank.GetWorldRankTitle(profile.totalWealth)})</size></color>";
        education.Text = GetStringById(FirstEducationText + profile.educationLevel);
        twitterLabel.Text = CalcUtils.FormatNumber(profile.twitterFollower);
        fbLabel.Text = CalcUtils.FormatNumber(profile.facebookFollower);
        // Goes through QZ_CEOHouse so that the card and the house list agree on name and picture.
        housingLabel.Text = QZ_CEOHouse.NameOf(profile.housingId);
        housingImage.Picture = QZ_CEOHouse.PictureOf(profile.housingId);
        // Transport ids count from 1, unlike classes: transport 1 reads text 9301 and picture
        // entry 0.
        transportLabel.Text = GetStringById(FirstTransportText + profile.transportId - 1);
        transportImage.Picture = JX_StaticImage.Entry(JX_StaticImage.transports, profile.transportId - 1);
        // Setup can run many times on one popup; without this the icons would pile up.
        collections.DestroyChildren();
        collections.AddAll(profile.collectionItem.Select(itemId => new QZ_TapIcon(itemId)));
        _nothingCollected.Active = profile.collectionItem.Count == 0;
    }

    public void OnClickHouse()
    {
        // The list is filled before it is shown.
        QZ_ChangeHouse.Instance.Setup();
        QZ_ChangeHouse.Instance.Show();
    }

    /// <summary>The portrait leads nowhere.</summary>
    public void OnClickCEO()
    {
    }
}
