/*
 * Puts the compact headquarters header above the tech lab, and makes the header first because the
 * lab's constructor takes it.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_HQPopup")]
public sealed partial class QZ_HQPopup
{
    private const int TitleText = 2003;

    private QZ_HQPopup()
    {
        headquarter = QZ_Headquarter.Compact();
        Lab = new QZ_TechLab(headquarter);
        canvasGroup.Add(PopupFrame.Tall(TitleText, SuperExit)).With(headquarter, Lab);
    }

    public QZ_Headquarter headquarter { get; }

    public QZ_TechLab Lab { get; }
}
