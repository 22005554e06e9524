namespace Tolvane.Game.Tower;

/// <summary>The jobs that floors ask for and talents are good at.</summary>
public enum QZ_CareerId
{
    All = 0,
    Food = 1,
    Sport = 2,
    Electronic = 3,
    Investment = 4,
    Sales = 5,
    Film = 6,
    Technonlogy = 7,
    Music = 8,
}
