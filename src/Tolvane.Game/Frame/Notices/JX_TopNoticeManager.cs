namespace Tolvane.Game.Frame;

/// <summary>Shows notices with a title and a description, one after another.</summary>
public sealed class JX_TopNoticeManager() : NoticeManager<JX_TopNotice, KeyValueTriple<string, string, bool>>(slots: 2)
{
    public static JX_TopNoticeManager? instance { get => field.Live(); private set; }

    public Vector2 referencePointIn { get; init; }

    public Vector2 referencePointOut { get; init; }

    public void AddNotice(string title, string desc) => Enqueue(new(title, desc, false));

    /// <summary>A notice that stays until the player closes it; those after it wait.</summary>
    public void AddLastingNotice(string title, string desc) => Enqueue(new(title, desc, true));

    public void TestValue() => AddNotice($"Random {Device.Random.Range(100, 200)}", $"DESC {Device.Random.Range(100, 200)}");

    protected override void OnCreate() => instance = this;

    protected override void Present(JX_TopNotice slot, KeyValueTriple<string, string, bool> entry)
    {
        slot.FillData(entry.Key, entry.Value, lasting: entry.Value2);
        slot.ShowNow(referencePointIn, referencePointOut);
    }
}
