namespace Tolvane.Game.Frame;

/// <summary>The hairstyles and head wraps in the kit; each names a piece in <c>People/Hair</c>.</summary>
internal enum Hair
{
    Afro,
    Balding,
    Bob,
    Braids,
    Bun,
    Crop,
    Curls,
    FlatTop,
    Hijab,
    Locs,
    Long,
    Mohawk,
    Parted,
    Pigtails,
    Pixie,
    Ponytail,
    Puffs,
    Quiff,
    Shaggy,
    Shaved,
    Slick,
    Spiky,
    Turban,
    Waves,
    Wild,
}
