using System.Globalization;

namespace Tolvane.Engine;

/// <summary>The round values along one side of a chart, and their labels.</summary>
public sealed class ChartAxis : Node
{
    private const int MostMarks = 8;

    private readonly Axis _axis;
    private readonly Label[] _labels;
    private readonly float[] _marks = new float[MostMarks];
    private int _count;

    internal ChartAxis(Axis axis, TextStyle style)
    {
        _axis = axis;
        var size = new Vector2(3, 1.5f) * style.Size;
        var place = axis == Axis.Horizontal
            ? At.BottomLeft(-size.X / 2, -size.Y, size.X, size.Y)
            : At.BottomRight(size.X, -size.Y / 2, size.X, size.Y);
        _labels = [.. _marks.Select(_ => Add(new Label(place, style) { Active = false }))];
    }

    /// <summary>Texts to show in the place of the numbers, by value.</summary>
    public Dictionary<float, string> Texts { get; } = [];

    internal ReadOnlySpan<float> Marks => _marks.AsSpan(0, _count);

    internal void ForgetTexts() => Array.Fill(_marks, float.NaN);

    internal void Span(float least, float most)
    {
        var step = RoundStep((most - least) / (MostMarks - 1));
        var first = MathF.Ceiling(least / step);
        _count = Math.Min(MostMarks, (int)(MathF.Floor(most / step) - first) + 1);
        for (var i = 0; i < MostMarks; i++)
        {
            _labels[i].Active = i < _count;
            if (i < _count)
            {
                // Adding 0 turns a negative zero into a plain one.
                Mark(i, ((first + i) * step) + 0, least, most);
            }
        }
    }

    /// <summary>The smallest of 1, 2, 5, 10, 20 and so on, fractions too, that is no less than a length.</summary>
    private static float RoundStep(float length)
    {
        var power = MathF.Pow(10, MathF.Floor(MathF.Log10(length)));
        return power * (length / power) switch
        {
            <= 1 => 1,
            <= 2 => 2,
            <= 5 => 5,
            _ => 10,
        };
    }

    private void Mark(int index, float value, float least, float most)
    {
        var label = _labels[index];
        if (_marks[index] != value)
        {
            _marks[index] = value;
            label.Text = Texts.GetValueOrDefault(value) ?? value.ToString("0.##", CultureInfo.InvariantCulture);
        }

        var position = (Size * (value - least) / (most - least)) - (label.Size / 2);
        label.Position = _axis == Axis.Horizontal ? new(position.X, label.Y) : new(label.X, position.Y);
    }
}
