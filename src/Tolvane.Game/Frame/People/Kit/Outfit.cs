namespace Tolvane.Game.Frame;

/// <summary>The torsos with their arms in the kit; each names a piece in <c>People/Outfit</c>.</summary>
internal enum Outfit
{
    Apron,
    Armour,
    Blazer,
    Chef,
    Dress,
    Gi,
    Gown,
    Hero,
    Holiday,
    Hoodie,
    Jacket,
    Jersey,
    Kit,
    LabCoat,
    Overalls,
    Polo,
    Regalia,
    Shirt,
    Stripes,
    Suit,
    Sweater,
    Tee,
    Tracksuit,
    Trench,
    Turtleneck,
    Tuxedo,
    Vest,
    Waistcoat,
}
