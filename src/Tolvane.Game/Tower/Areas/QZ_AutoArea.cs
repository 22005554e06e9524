namespace Tolvane.Game.Tower;

/// <summary>Keeps the areas that are not displayed earning, and estimates what the company earns.</summary>
public sealed class QZ_AutoArea : Component
{
    public static QZ_AutoArea? instance { get => field.Live(); private set; }

    public bool _goRestart { get; set; }

    public void setRoom() { }

    public void Refresh() => setRoom();

    public void GoRestart() => _goRestart = true;

    public double GetAllFloorTimeRevenue(float seconds) => 0;

    public double GetAreaFloorTimeRevenue(int area, float seconds) => 0;

    public double GetAreaSalesTimeRevenue(int area, float seconds) => 0;

    public double GetOfflineRevenue(float seconds) => 0;

    public double GetAreaOfflineRevenue(int area, float seconds) => 0;

    protected override void OnCreate() => instance = this;
}
