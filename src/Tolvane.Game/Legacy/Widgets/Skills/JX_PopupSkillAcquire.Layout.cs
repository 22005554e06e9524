/*
 * Lays out the popup for a learnt skill, with its picture and name in a showcase above a well for
 * the description. It also loads the skills' pictures once, in a static list that Init reads by
 * skill id, so a new skill type needs its picture at the matching place.
 */
namespace Tolvane.Game.Legacy;

[Layout("JXProject/JX_PopupSkillAcquire")]
public sealed partial class JX_PopupSkillAcquire
{
    private const int TitleText = 909002;

    private JX_PopupSkillAcquire() => canvasGroup.Add(new PopupFrame(800, 720, TitleText, Exit, Theme.Violet)).With(
        new Showcase(At.TopStrip(0, 440), Theme.Sky, 800, new(0, 44))
        {
            Children =
            [
                skillIcon = new Image(At.Center(0, 44, 240, 240)),
                skillName = new FontPro(At.BottomStrip(Theme.Gap, 96, Theme.Gap), Theme.BigNumber),
            ],
        },
        new Image(At.BottomStrip(0, 126), Theme.Well) { Children = [desc = new FontUI(At.Fill(Theme.Gap), Theme.Heading)] });

    /// <summary>In the order of <see cref="JX_SkillTreeType"/>.</summary>
    public static IReadOnlyList<Picture> skillSprites { get; } =
    [
        .. new[]
        {
            "Icons/heart", "Equipment/melee", "Icons/lab", "Equipment/armor", "Equipment/shooter",
            "Icons/power", "Icons/wrench", "Store/coins-1", "Icons/speed",
        }.Select(Pictures.Load),
    ];

    /// <summary>
    /// Made without a picture, as the skill is known only when Init runs.
    /// </summary>
    public Image skillIcon { get; }
    public FontPro skillName { get; }
    public FontUI desc { get; }
}
