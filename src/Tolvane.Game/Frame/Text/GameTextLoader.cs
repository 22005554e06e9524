namespace Tolvane.Game.Frame;

/// <summary>Keeps the label that it is attached to showing one text of the table, in the current language.</summary>
public sealed class GameTextLoader(int id) : Component
{
    public int languageIndex { get; set; } = id;

    public string beforeWords { get; set; } = "";

    public string afterWords { get; set; } = "";

    public bool isUpperCase { get; set; }

    protected override void OnCreate() => this.WhenLanguageChanges(Refresh);

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        if (IsRunning && Node is Label label && GameLanguageManager.languageMap.TryGetValue(languageIndex, out var text))
        {
            text = beforeWords + text + afterWords;
            label.Text = isUpperCase ? text.ToUpperInvariant() : text;
        }
    }
}
