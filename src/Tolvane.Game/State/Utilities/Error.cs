namespace Tolvane.Game.State;

/// <summary>The log, in the form that network code expects.</summary>
public static class Error
{
    public static void LogError(string text) => Engine.Log.Error(text);

    public static void Log(string text) => Engine.Log.Info(text);
}
