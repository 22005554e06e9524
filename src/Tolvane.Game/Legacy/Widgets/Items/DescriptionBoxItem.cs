/*
 * Places a title over a description on the left and a value on the right, and SimpleInfo fills all
 * three at once.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A property of an item: its name and value, over a line that explains it.</summary>
public sealed class DescriptionBoxItem : Image
{
    private const float ValueWidth = 200;

    public DescriptionBoxItem(Place place) : base(place, Theme.Card)
    {
        // The right inset is the value's width plus the margin, which keeps long texts out of the
        // value's column.
        var texts = Add(new Node(At.Fill(Theme.Margin, 14, ValueWidth + Theme.Margin, 18)));
        title = texts.Add(new Label(At.TopStrip(0, 52), Theme.Heading.Left()));
        // Starts 52 down, right below the title's strip of that height.
        Desription = texts.Add(new Label(At.Fill(0, 52, 0, 0), Theme.Small.Left()));
        titleValue = Add(new Label(At.Right(-Theme.Margin, 4, ValueWidth, 80), Theme.Title.Right()));
    }

    public Label title { get; }
    public Label titleValue { get; }
    public Label Desription { get; }

    public void SimpleInfo(string in_title, int in_titleValue, string in_description)
    {
        TextInputHelper.InputText(title, in_title);
        TextInputHelper.InputText(titleValue, $"{in_titleValue}");
        TextInputHelper.InputText(Desription, in_description);
    }
}
