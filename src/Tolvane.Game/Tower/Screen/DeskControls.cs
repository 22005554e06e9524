namespace Tolvane.Game.Tower;

/// <summary>What stands on a desk, in the same spot for the elevator and for every floor.</summary>
public static class DeskControls
{
    private const int AssignText = 901000;
    private const float ButtonSide = 96;
    private const float ButtonFoot = 4;
    private const float TextLeft = 96;

    public static Place IconPlace => At.Left(8, -2, 80, 80);

    public static Place SkillPlace => At.BottomRight(-330, ButtonFoot, ButtonSide, ButtonSide);

    public static Place LevelPlace => At.BottomRight(-10, ButtonFoot, 204, ButtonSide);

    /// <summary>The line under the title.</summary>
    public static Place DetailPlace(float width) => At.BottomLeft(TextLeft, 4, width, 40);

    public static Place TitlePlace(float width) => At.TopLeft(TextLeft + 2, -4, width, 42);

    public static TextStyle TitleStyle { get; } = Theme.Outlined(30).Left();

    public static ThemeButton Swap(Action clicked) =>
        new(At.BottomRight(-224, ButtonFoot, ButtonSide, ButtonSide), Theme.Sky, clicked, "Icons/swap");

    /// <summary>Takes the room of the three buttons that a manager brings.</summary>
    public static ThemeButton Assign(Action clicked) => new(
        At.BottomRight(-10, ButtonFoot, 416, ButtonSide),
        Theme.Orange,
        clicked,
        new Image(At.Left(18, -2, 52, 52), "Icons/plus"),
        new Caption(At.Fill(76, 4, 14, 0), Theme.Outlined(34).Wrapping(), AssignText));
}
