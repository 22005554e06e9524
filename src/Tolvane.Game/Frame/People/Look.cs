namespace Tolvane.Game.Frame;

/// <summary>One person: the pieces of the kit they are made of, and the colours that fill those pieces.</summary>
internal sealed record Look(
    Head Head,
    Dye SkinColor,
    Hair Hair,
    Dye HairColor,
    Eyes Eyes,
    Mouth Mouth,
    Outfit Outfit,
    Dye MainColor,
    Dye TrimColor,
    Legs Legs,
    Prop Prop,
    params Accessory[] Accessories)
{
    /// <summary>The pieces in the order they are drawn where two share a layer.</summary>
    public IEnumerable<Enum> Pieces => [Head, Hair, Eyes, Mouth, Outfit, Legs, Prop, .. Accessories.Cast<Enum>()];
}
