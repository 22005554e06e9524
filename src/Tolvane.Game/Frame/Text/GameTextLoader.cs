namespace Tolvane.Game.Frame;

/// <summary>Keeps the label that it is attached to showing one text of the table, in the current language.</summary>
public sealed class GameTextLoader(int id) : Component
{
    /// <summary>The text's id; a new one is shown at once.</summary>
    public int languageIndex
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = id;

    public string beforeWords { get; set; } = "";

    public string afterWords { get; set; } = "";

    public bool isUpperCase { get; set; }

    /// <summary>Whether the label stands in the world, not in the interface, and so takes its text unwrapped.</summary>
    public bool isTextMesh { get; init; }

    public Label GetText() => (Label)Node;

    protected override void OnCreate() => this.WhenLanguageChanges(Refresh);

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        if (!IsRunning || !GameLanguageManager.languageMap.TryGetValue(languageIndex, out var text))
        {
            return;
        }

        text = beforeWords + text + afterWords;
        if (Node is FontPro or FontUI || isTextMesh)
        {
            GetText().Text = isUpperCase ? text.ToUpperInvariant() : text;
        }
        else
        {
            TextInputHelper.InputText(GetText(), text);
        }
    }
}
