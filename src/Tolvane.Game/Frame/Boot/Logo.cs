namespace Tolvane.Game.Frame;

/// <summary>The emblem over the game's name, which is the same in every language.</summary>
public sealed class Logo : Node
{
    private static readonly TextStyle Lettering = Theme.Outlined(136) with { Color = Theme.Gold.Base, OutlineWidth = 13 };

    public Logo(Place place)
        : base(place) => AddAll(
            new Image(At.Top(0, 0, 420, 420), "Cover/emblem"),
            new Label(At.TopStrip(-420, 180), Lettering, "Tolvane Inc"));
}
