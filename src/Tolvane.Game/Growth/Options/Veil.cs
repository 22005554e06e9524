namespace Tolvane.Game.Growth;

/// <summary>Dims a popup and keeps the pointer from it, while something of its own lies on top.</summary>
public sealed class Veil : Node
{
    private readonly Node _content;

    public Veil(params IEnumerable<Node> content)
    {
        Active = false;

        // Larger than the screen, since the popup that it lies in shrinks as it closes.
        Add(new Image(At.Fill(-200), Theme.Dim) { BlocksPointer = true });
        _content = Add(new Node { Children = [.. content] });
    }

    protected override void OnEnable()
    {
        _content.PauseTaps();
        _content.CancelTweens();
        (_content.Alpha, _content.Scale) = (0, new(0.9f));
        _content.FadeTo(1, 0.1f);
        _content.ScaleTo(1, 0.18f).Eased(Ease.OutBack);
    }
}
