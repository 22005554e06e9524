namespace Tolvane.Game.Frame;

/// <summary>A centred row of one to five stars.</summary>
public sealed class Stars : Row
{
    private const int Most = 5;

    /// <param name="place">Its height is the size of a star.</param>
    public Stars(Place place, float alignment = 0.5f)
        : base(place, -place.ExtraSize.Y * 0.14f, alignment) =>
        AddAll(Enumerable.Range(0, Most).Select(_ => new Image(At.Size(Size.Y, Size.Y), "Icons/star")));

    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Most; i++)
            {
                Children[i].Active = i < value;
            }
        }
    } = Most;
}
