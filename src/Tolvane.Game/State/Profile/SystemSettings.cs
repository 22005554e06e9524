namespace Tolvane.Game.DataObject;

/// <summary>Server-related settings that the profile carries for the earlier games.</summary>
public class SystemSettings
{
    /// <summary>The server clock's offset from UTC, in hours.</summary>
    public int timeDelta;
    public long chatSettings;
}
