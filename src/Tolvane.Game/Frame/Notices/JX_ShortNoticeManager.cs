namespace Tolvane.Game.Frame;

/// <summary>Shows one-line notices, each at once.</summary>
public sealed class JX_ShortNoticeManager() : NoticeManager<JX_ShortNotice, KeyValuePair<string, Vector2>>(Slots)
{
    // More than anybody can click up in the life of one notice.
    private const int Slots = 16;

    public static JX_ShortNoticeManager? instance { get => field.Live(); private set; }

    protected override bool ShowsOneAtATime => false;

    public static void NotEnoughCoin() => instance?.AddNotice(GameLanguageManager.NOT_ENOUGH_COIN);

    public static void NotEnoughGem() => instance?.AddNotice(GameLanguageManager.NOT_ENOUGH_GEM);

    public void AddNotice(int id) => AddNotice(GameLanguageManager.GetStringById(id));

    public void AddNotice(string title) => AddNotice(title, new Vector2(0, 350));

    public void AddNotice(string title, Vector2 position) => Enqueue(new(title, position));

    protected override void OnCreate() => instance = this;

    protected override void Present(JX_ShortNotice slot, KeyValuePair<string, Vector2> entry)
    {
        slot.FillData(entry.Key);
        slot.Position = entry.Value;

        // Added again, so that it lies over the older ones.
        Add(slot).ShowNow();
    }
}
