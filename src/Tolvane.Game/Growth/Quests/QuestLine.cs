/*
 * Builds a button with a picture, a title and two marks at its right end, of which one is active
 * at a time. A new line starts in the state that ShowMark(false) gives, and its owner fills Title.
 */
namespace Tolvane.Game.Growth;

/// <summary>One quest on the tower page: its name, and a mark that tells whether its reward is ready.</summary>
public sealed class QuestLine : ThemeButton
{
    public QuestLine(string picture, Action clicked)
        : base(At.Size(560, 84), Theme.Cream, clicked)
    {
        Face.Add(new Image(At.Left(-8, 0, 84, 84), picture));
        // The picture ends at -8 + 84 = 76, so the text starts clear of it.
        Title = Face.Add(new FontPro(At.Fill(86, 4, 66, 0), Theme.Heading.Left() with { Size = 30 }));
        Working = Face.Add(new Image(At.Right(-18, -2, 40, 40), "Icons/arrow-right"));
        Complete = Face.Add(new Image(At.Right(-8, 0, 64, 64), "Icons/gift")
        {
            Components = [new SelfRepeatMoveUI { max_Y = 10, interval = 0.35f }],
            Active = false,
        });
    }

    public FontPro Title { get; }

    public Image Working { get; }

    public Image Complete { get; }

    /// <summary>
    /// Sets both marks and the colour outright, so calls may repeat or go back.
    /// </summary>
    public void ShowMark(bool isComplete)
    {
        Working.Active = !isComplete;
        Complete.Active = isComplete;
        Swatch = isComplete ? Theme.Gold : Theme.Cream;
    }
}
