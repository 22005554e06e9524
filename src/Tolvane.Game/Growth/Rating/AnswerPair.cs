namespace Tolvane.Game.Growth;

/// <summary>The no and the yes to one question, along the foot of a popup.</summary>
public sealed class AnswerPair : Node
{
    private const float ButtonWidth = 424;

    public AnswerPair(int yesId, Action yes, int noId, Action no)
    {
        No = Add(new ThemeButton(At.BottomLeft(0, 0, ButtonWidth, Theme.ButtonHeight), Theme.Slate, no, noId));
        Yes = Add(new ThemeButton(At.BottomRight(0, 0, ButtonWidth, Theme.ButtonHeight), Theme.Green, yes, yesId));
    }

    public Button Yes { get; }

    public Button No { get; }
}
