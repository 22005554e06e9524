namespace Tolvane.Engine;

/// <summary>The reverberation of a small, soft room: four echoes that feed one another and lose their treble.</summary>
/// <param name="stretch">Lengthens the echoes; a slightly different room for each ear makes a sound wide.</param>
internal sealed class Room(int stretch)
{
    /// <summary>The time after which it has all but died away.</summary>
    public const float TailSeconds = 0.35f;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.55f;

    // Prime lengths, so that the echoes never fall together.
    private readonly float[] _a = new float[659 + stretch];
    private readonly float[] _b = new float[907 + stretch];
    private readonly float[] _c = new float[1163 + stretch];
    private readonly float[] _d = new float[1459 + stretch];
    private Vector4 _echoes;
    private int _frame;

    /// <summary>Takes the next sample of the sound and gives that of its reverberation.</summary>
    public float Next(float sample)
    {
        ref var a = ref _a[_frame % _a.Length];
        ref var b = ref _b[_frame % _b.Length];
        ref var c = ref _c[_frame % _c.Length];
        ref var d = ref _d[_frame % _d.Length];
        _frame++;
        _echoes = Vector4.Lerp(_echoes, new(a, b, c, d), Brightness);
        var fed = _echoes * (Feedback / 2);
        a = sample + fed.X + fed.Y + fed.Z + fed.W;
        b = sample + fed.X - fed.Y + fed.Z - fed.W;
        c = sample + fed.X + fed.Y - fed.Z - fed.W;
        d = sample + fed.X - fed.Y - fed.Z + fed.W;
        return Vector4.Sum(_echoes) / 2;
    }
}
