/*
 * Copies the saved resolution quality into a static property at start, where it can be read
 * without an instance; a later change to the save shows there only after RefreshQualitySetting
 * runs again.
 */
namespace Tolvane.Game.Frame;

/// <summary>Keeps the resolution-quality setting at hand.</summary>
public sealed class CameraQualitySetting : Component
{
    public static CameraQualitySetting? instance { get => field.Live(); private set; }

    public static int quickQualityIndex { get; private set; }

    public void RefreshQualitySetting(bool isBasement) =>
        quickQualityIndex = LocalSaveManager.GetInt(LocalSaveKey.GameSetting_UMAResolution);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => RefreshQualitySetting(isBasement: false);
}
