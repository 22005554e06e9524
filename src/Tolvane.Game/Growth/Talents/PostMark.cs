namespace Tolvane.Game.Growth;

/// <summary>The badge on the portrait of a talent who runs a floor or an elevator.</summary>
internal sealed class PostMark : Image
{
    /// <param name="place">A square.</param>
    public PostMark(Place place)
        : base(place, Theme.Flat(Theme.Cream.Light, place.ExtraSize.Y)) =>
        Add(new Image(At.Fill(Size.Y * 0.17f), "Icons/briefcase"));
}
