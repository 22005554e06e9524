namespace Tolvane.Game.Legacy;

/// <summary>Decides whether the earlier game's analytics events may be sent.</summary>
public static class AttributionAgent
{
    /// <summary>Only ordinary play on a production server is worth reporting.</summary>
    public static bool IsValidData() =>
        !UIProdServerSelection.IsInAdminMode && !GameSettings.EditorMode && UIProdServerSelection.DetermineIsProd();

    public static string GetEnvironmentPostFix() => OperatingSystem.IsAndroid() ? "" : "_iOS";
}
