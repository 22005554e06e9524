/*
 * Builds the main and the daily quest line, each with its own click handler, and exposes their
 * parts. Setup writes the main line, while QZ_DailyQuest reaches in from outside to set the daily
 * line's text, mark and visibility.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_MainQuestOverlay
{
    public QZ_MainQuestOverlay()
        : base(At.TopLeft(20, -Theme.BannerHeight - 14, 560, 0), spacing: 10)
    {
        MainLine = Add(new QuestLine("Icons/quest", OnClickSelf));
        DailyQ_Rect = Add(new QuestLine("Icons/daily", OnClickDaily));
    }

    public QuestLine MainLine { get; }

    public FontPro questTitle => MainLine.Title;

    public Image working => MainLine.Working;

    public Image complete => MainLine.Complete;

    public QuestLine DailyQ_Rect { get; }

    public FontPro DailyQ_Txt => DailyQ_Rect.Title;

    public Image DailyQ_Working => DailyQ_Rect.Working;

    public Image DailyQ_Complete => DailyQ_Rect.Complete;
}
