namespace Tolvane.Game.Growth;

/// <summary>Celebrates gems or coins that are already in the wallet.</summary>
public sealed partial class QZ_ItemGet : JX_PopBase
{
    public static QZ_ItemGet? instance => Find<QZ_ItemGet>();

    /// <summary>Shows the popup too: its callers only fill it.</summary>
    public static QZ_ItemGet Instance
    {
        get
        {
            var popup = GetOrCreate<QZ_ItemGet>();
            if (!popup.IsOpen)
            {
                popup.Show();
            }

            return popup;
        }
    }

    public static string GemText(int gems) => $"{QZ_TextUtils.Gem()} x{gems}";

    public void ShowGem(int _value) => (TheIcon.Picture, Title.Text) = (JX_StaticImage.gem, GemText(_value));

    public void ShowCoin(double _value) => (TheIcon.Picture, Title.Text) = (JX_StaticImage.coin, CalcUtils.FormatNumber(_value));

    public void OnClickExit() => Exit();
}
