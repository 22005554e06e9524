namespace Tolvane.Game.Frame;

/// <summary>The earlier online game's server picker. No scene holds one; the stored login uses its slots.</summary>
public sealed class UIProdServerSelection : Component
{
    public const string SERVER_REGION_KEY = "LastLoginServer";

    private const int IgnoredTaps = 10;

    public static bool IsInAdminMode;

    /// <summary>−1 while no server is selected.</summary>
    public static int selectedServer = -1;

    public static string selectServerPath = "";

    public bool ForceToUAT { get; set; }

    public bool isBuildForGoLive { get; set; }

    public bool isBuildForMENAGoLive { get; init; }

    public bool isBuildForVirginiaGoLive { get; init; }

    /// <summary>How often the hidden way to the portal has been tapped.</summary>
    public int callforuat { get; private set; }

    public Node? uatText { get; init; }

    public Node? uatPortal { get; init; }

    /// <summary>Holds the access code as it was entered.</summary>
    public Label? uatPass { get; init; }

    public Node? adminButton { get; init; }

    public Node? adminPortal { get; init; }

    public Button? ServerBtn { get; init; }

    public IReadOnlyList<Node> Mena_HiddenItem { get; init; } = [];

    public static int GetSaveServerId() => ConvertToSaveServerId(selectedServer);

    public static int ConvertToSaveServerId(int currentLoginServerId) => currentLoginServerId switch
    {
        1 or 2 or 7 => currentLoginServerId,
        >= 3 and <= 6 => 3,
        _ => 0,
    };

    public static bool DetermineIsProd() => selectedServer is 0 or 1 or 2;

    public static string GetSelectServerPath() => selectServerPath;

    public void StoreLastSuccessfulConnection() => Device.Preferences.SetInt(SERVER_REGION_KEY, selectedServer);

    /// <summary>The region nearest to the device's time zone: 0 in the west, 1 in the east, 2 between them.</summary>
    public int GetServerDefaultRegion() => Device.Clock.GetLocalNow().Offset.Hours switch
    {
        >= 5 => 1,
        < -1 => 0,
        _ => 2,
    };

    public void OnClickCallForUat()
    {
        if (++callforuat > IgnoredTaps)
        {
            uatPortal?.Active = true;
        }
    }

    public void CloseUatPortal()
    {
        uatPortal?.Active = false;
        if (GameSettings.AdminAccessCode is { Length: > 0 } code && uatPass?.Text == code)
        {
            (ForceToUAT, isBuildForGoLive, IsInAdminMode) = (false, false, true);
            adminButton?.Active = true;
        }
    }

    public void OnClickAdmin() => adminPortal?.Active = true;

    public void LeaveAdmin() => adminPortal?.Active = false;

    public void MenaMode()
    {
        ServerBtn?.Interactable = false;
        foreach (var item in Mena_HiddenItem)
        {
            item.Active = false;
        }
    }

    /// <summary>Nothing to do: there are no servers to choose from.</summary>
    public void RefreshServerDefault()
    {
    }

    /// <inheritdoc cref="RefreshServerDefault"/>
    public void RefreshServerRegion()
    {
    }

    protected override void OnStart() => uatText?.Active = !isBuildForGoLive && !isBuildForMENAGoLive;
}
