namespace Tolvane.Game.Growth;

/// <summary>
/// Finds the height for the guide's speech: clear of the button she points at and its hand, of the title, the close
/// button and the new talent of the popup in front, and of the texts that her step asks the player to read; and over as
/// little as it can be of that popup's text and of the part that holds the button. Of heights that do equally well, the
/// one nearest her step's own. Where no height keeps all of it clear, the texts to read give way first, then the popup's.
/// </summary>
/// <param name="tag">The guide's name, which stands out over the top of the bubble.</param>
internal sealed class SpeechPlacer(Node speech, Node guide, Node bubble, Node tag, float lowest, float highest)
{
    private const float Step = 10;

    // What the speech must keep clear of; a few of these only the bubble.
    private readonly List<(Rect Area, bool BubbleOnly)> _keptClear = [];

    // What the speech had best not cover: the popup's texts, and the part that holds the button.
    private readonly List<Rect> _texts = [];
    private (JX_PopBase? Popup, PopupFrame? Frame, Label[] Labels) _front = (null, null, []);
    private (Func<IEnumerable<Label>>? Find, JX_PopBase? Popup, Label[] Labels) _reads = (null, null, []);

    /// <param name="reads">Finds the texts that the step asks the player to read.</param>
    /// <returns>The goal itself when no height keeps even the button clear.</returns>
    public float HeightFor(float goal, Node button, Node? hand, Func<IEnumerable<Label>>? reads)
    {
        // Looked up once a popup, since what it holds stays.
        var front = JX_PopBase.OpenedPop is [.., var last] ? last : null;
        if (_front.Popup != front)
        {
            _front = (front, front?.FrontFrame, front?.Descendants().OfType<Label>().ToArray() ?? []);
        }

        if (_reads.Find != reads || _reads.Popup != front)
        {
            _reads = (reads, front, [.. reads?.Invoke() ?? []]);
        }

        _keptClear.Clear();
        _keptClear.Add((button.WorldBounds.Inflate(Spotlight.Margin), false));
        if (hand is { IsRunning: true })
        {
            _keptClear.Add((hand.WorldBounds, false));
        }

        var pointedAt = _keptClear.Count;
        if (_front.Frame is { IsRunning: true } frame)
        {
            // Only the top of the guide's head rises over her bubble, so she may pass the end of the title's plate, though
            // not its words.
            _keptClear.Add((frame.Title.Parent!.WorldBounds, true));
            if (frame.Title is { Text.Length: > 0 } title)
            {
                _keptClear.Add((TextArea(title), false));
            }
            if (frame.CloseButton is { IsRunning: true } close)
            {
                _keptClear.Add((close.WorldBounds, false));
            }
        }

        if (QZ_HireTalent.instance?.resultPart.Card is { IsRunning: true } card)
        {
            _keptClear.Add((card.WorldBounds, false));
            _keptClear.Add((card.Verdict.WorldBounds, false));
        }

        var count = _keptClear.Count;
        foreach (var label in _reads.Labels)
        {
            if (label is { IsRunning: true, Text.Length: > 0 })
            {
                _keptClear.Add((TextArea(label), false));
            }
        }

        _texts.Clear();
        if (front is not null && button is { Parent: { } holder } && holder.IsWithin(front))
        {
            _texts.Add(holder.WorldBounds);
        }

        foreach (var label in _front.Labels)
        {
            if (label is { IsRunning: true, Text.Length: > 0 })
            {
                _texts.Add(TextArea(label));
            }
        }

        return Best(goal, _keptClear.Count) ?? Best(goal, count) ?? Best(goal, pointedAt) ?? goal;
    }

    private float? Best(float goal, int count)
    {
        (float Height, float Covered, float Distance)? best = null;
        var (guideNow, tagNow, bubbleNow) = (guide.WorldBounds, tag.WorldBounds, bubble.WorldBounds);
        bubbleNow = new(Vector2.Min(tagNow.Min, bubbleNow.Min), Vector2.Max(tagNow.Max, bubbleNow.Max));
        for (var height = lowest; height <= highest; height += Step)
        {
            var (guideArea, bubbleArea) = (Shifted(guideNow, height), Shifted(bubbleNow, height));
            if (Overlaps(guideArea, bubbleArea, count))
            {
                continue;
            }

            var covered = 0f;
            foreach (var text in _texts)
            {
                covered += Shared(text, guideArea) + Shared(text, bubbleArea);
            }

            var distance = Math.Abs(height - goal);
            if (best is not { } known || covered < known.Covered || (covered == known.Covered && distance < known.Distance))
            {
                best = (height, covered, distance);
            }
        }

        return best?.Height;
    }

    private Rect Shifted(Rect area, float height)
    {
        var rise = new Vector2(0, height - speech.Y);
        return new(area.Min + rise, area.Max + rise);
    }

    private bool Overlaps(Rect guideArea, Rect bubbleArea, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (area, bubbleOnly) = _keptClear[i];
            if (area.Overlaps(bubbleArea) || (!bubbleOnly && area.Overlaps(guideArea)))
            {
                return true;
            }
        }

        return false;
    }

    private static Rect TextArea(Label label) => label.TextBounds.Transform(label.WorldMatrix);

    private static float Shared(Rect one, Rect other)
    {
        var both = one.Intersect(other).Size;
        return both.X > 0 && both.Y > 0 ? both.X * both.Y : 0;
    }
}
