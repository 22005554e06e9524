namespace Tolvane.Game.Frame;

/// <summary>A row of equal tabs, one of which is lit.</summary>
public sealed class TabStrip : Row
{
    private const float Spacing = 12;

    /// <param name="picked">Hears the index of a clicked tab.</param>
    /// <param name="faces">What stands on each tab.</param>
    public TabStrip(Place place, Action<int> picked, params IReadOnlyList<Node> faces)
        : base(place, Spacing)
    {
        var tab = At.Size(((Size.X + Spacing) / faces.Count) - Spacing, Size.Y);
        Tabs = [.. faces.Select((face, index) => Add(new ThemeButton(tab, Theme.Slate, () => Pick(index), face)))];
        Selected = 0;

        void Pick(int index)
        {
            Selected = index;
            picked(index);
        }
    }

    public IReadOnlyList<ThemeButton> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
            {
                Tabs[i].Swatch = i == value ? Theme.Gold : Theme.Slate;
            }
        }
    }
}
