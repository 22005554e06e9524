/*
 * Lists fifty first names for generated staff, numbered by position from Ada at 0 to Zora at 49; a
 * name added midway renumbers those after it.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The first names of generated staff.</summary>
public enum FirstName
{
    Ada, Amir, Anika, Basil, Bruna, Caleb, Cora, Dario, Delia, Edwin, Elif, Farid, Fiona, Gideon, Greta, Hana, Hugo, Imani,
    Ivo, Jonas, Juno, Kaito, Kira, Leila, Lucan, Mateo, Mira, Nadia, Nils, Odile, Omar, Petra, Pavel, Quinn, Rafael, Rhea,
    Selma, Soren, Talia, Tomas, Ugo, Una, Vera, Viktor, Wanda, Wes, Ximena, Yara, Yusuf, Zora,
}
