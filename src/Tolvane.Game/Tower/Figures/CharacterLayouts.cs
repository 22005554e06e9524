using System.Globalization;

namespace Tolvane.Game.Tower;

/// <summary>The layouts of the tower's people: a talent's id for a manager, and 11001C to 11010C for the customers.</summary>
public static class CharacterLayouts
{
    public const int Customers = 10;

    private const string Folder = "Prefabs/Character/";
    private const char CustomerMark = 'C';
    private const int CustomerBase = 11000;

    /// <summary>A manager's figure, ready to be tapped.</summary>
    public static QZ_Character Manager(GameTalent talent)
    {
        var character = Layouts.Create<QZ_Character>($"{Folder}{talent.talentId}");
        (character.characterId, character.floorId) = (talent.talentId, talent.floorId);
        character.SetupButton();
        return character;
    }

    /// <param name="number">From 1 to <see cref="Customers"/>.</param>
    public static QZ_Customer Customer(int number) =>
        Layouts.Create<QZ_Customer>($"{Folder}{CustomerBase + number}{CustomerMark}");

    [Layout(Folder)]
    public static Node? Build(string name)
    {
        if (!int.TryParse(name.TrimEnd(CustomerMark), CultureInfo.InvariantCulture, out var id))
        {
            return null;
        }

        if (name.EndsWith(CustomerMark))
        {
            return People.Customer(id - CustomerBase) is null ? null : new QZ_Customer(PersonFigure.Customer(id - CustomerBase));
        }

        return People.Talent(id) is null ? null : new QZ_Character(PersonFigure.Talent(id));
    }
}
