namespace Tolvane.Game.Frame;

/// <summary>Shows its node only at a high resolution quality, or only at a low one.</summary>
public sealed class ObjectQualityReducer : Component
{
    private const int LeastHighQuality = 2;

    public static readonly List<ObjectQualityReducer> objectToControl = [];

    /// <summary>What is switched: the whole node, or only the picture that it draws.</summary>
    public enum QaulityControlType
    {
        Object = 0,
        MeshRenderer = 1,
        SkinnedMeshRenderer = 2,
    }

    public QaulityControlType qualityControlType { get; set; }

    public bool isReverseForLowQuality { get; set; }

    public Image? render => Node as Image;

    public Image? skinnedRender => render;

    public static void RefreshQualityImmediately()
    {
        // Over a copy, since showing or hiding a node may create or destroy other reducers.
        foreach (var reducer in objectToControl.ToArray())
        {
            try
            {
                reducer.Check();
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
    }

    public static void ClearControl() => objectToControl.Clear();

    protected override void OnStart()
    {
        Subscribe(objectToControl, this);
        Check();
    }

    private void Check()
    {
        var isHighQuality = LocalSaveManager.GetInt(LocalSaveKey.GameSetting_UMAResolution) >= LeastHighQuality;
        var isShown = isHighQuality != isReverseForLowQuality;
        if (qualityControlType == QaulityControlType.Object)
        {
            Node.Active = isShown;
        }
        else
        {
            render?.ShowsPicture = isShown;
        }
    }
}
