namespace Tolvane.Game.Legacy;

/// <summary>An on-screen debug log: a strip with the latest lines, which opens into a panel with all of them.</summary>
public sealed partial class GameLogger : Node
{
    public static GameLogger? instance;

    /// <summary>Appends a line, if there is a logger on screen. Never throws.</summary>
    public static void Log(string val)
    {
        try
        {
            instance.Live()?.field.Text += val + "\n";
        }
        catch (Exception error)
        {
            Engine.Log.Error(error.Message);
            Engine.Log.Error(error.StackTrace ?? "");
        }
    }

    public void ClickExpand()
    {
        bigFieldP.Active = !bigFieldP.Active;
        bigField.Text = field.Text;
        bigField.Place = At.TopStrip(0, bigField.PreferredSize.Y);
    }

    protected override void OnCreate() => instance = this;
}
