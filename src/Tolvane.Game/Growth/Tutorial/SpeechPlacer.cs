namespace Tolvane.Game.Growth;

/// <summary>
/// Finds the height for the guide's speech: clear of the button she points at and its hand, and of the title, the close
/// button and the new talent of the popup in front, and over as little as it can be of that popup's text and of the
/// part that holds the button. Of heights that do equally well, the one nearest her step's own.
/// </summary>
internal sealed class SpeechPlacer(Node speech, Node guide, Node bubble, float lowest, float highest)
{
    private const float Step = 10;

    private readonly Rect[] _keptClear = new Rect[6];

    // What the speech had best not cover: the popup's texts, and the part that holds the button.
    private readonly List<Rect> _texts = [];
    private (JX_PopBase? Popup, PopupFrame? Frame, Label[] Labels) _front = (null, null, []);

    /// <returns>The goal itself when no height keeps even the button clear.</returns>
    public float HeightFor(float goal, Node button, Node? hand)
    {
        // Looked up once a popup, since what it holds stays.
        var front = JX_PopBase.OpenedPop is [.., var last] ? last : null;
        if (_front.Popup != front)
        {
            _front = (front, front?.FrontFrame, front?.Descendants().OfType<Label>().ToArray() ?? []);
        }

        var pointedAt = 0;
        _keptClear[pointedAt++] = button.WorldBounds.Inflate(Spotlight.Margin);
        if (hand is { IsRunning: true })
        {
            _keptClear[pointedAt++] = hand.WorldBounds;
        }

        var count = pointedAt;
        if (_front.Frame is { IsRunning: true } frame)
        {
            _keptClear[count++] = frame.Title.Parent!.WorldBounds;
            if (frame.CloseButton is { IsRunning: true } close)
            {
                _keptClear[count++] = close.WorldBounds;
            }
        }

        if (QZ_HireTalent.instance?.resultPart.Card is { IsRunning: true } card)
        {
            _keptClear[count++] = card.WorldBounds;
            _keptClear[count++] = card.Verdict.WorldBounds;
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
                _texts.Add(label.TextBounds.Transform(label.WorldMatrix));
            }
        }

        return Best(goal, count) ?? Best(goal, pointedAt) ?? goal;
    }

    private float? Best(float goal, int count)
    {
        (float Height, float Covered, float Distance)? best = null;
        for (var height = lowest; height <= highest; height += Step)
        {
            var (guideArea, bubbleArea) = (Shifted(guide, height), Shifted(bubble, height));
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

    private Rect Shifted(Node part, float height)
    {
        var area = part.WorldBounds;
        var rise = new Vector2(0, height - speech.Y);
        return new(area.Min + rise, area.Max + rise);
    }

    private bool Overlaps(Rect guideArea, Rect bubbleArea, int count)
    {
        foreach (var area in _keptClear.AsSpan(0, count))
        {
            if (area.Overlaps(guideArea) || area.Overlaps(bubbleArea))
            {
                return true;
            }
        }

        return false;
    }

    private static float Shared(Rect one, Rect other)
    {
        var both = one.Intersect(other).Size;
        return both.X > 0 && both.Y > 0 ? both.X * both.Y : 0;
    }
}
