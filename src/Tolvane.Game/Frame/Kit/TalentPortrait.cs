namespace Tolvane.Game.Frame;

/// <summary>A talent's face in the frame of their rarity, with their stars along its foot.</summary>
public sealed class TalentPortrait : Image
{
    private readonly Picture _nobody = Pictures.Load("Icons/person");

    /// <param name="place">A square.</param>
    public TalentPortrait(Place place)
        : base(place)
    {
        var side = Size.Y;
        Face = Add(new Image(At.Fill(side * 0.085f)));
        Stars = Add(new Stars(At.BottomStrip(-side * 0.05f, side * 0.21f)));
        ShowNobody();
    }

    /// <summary>The person alone; tint it to show a silhouette.</summary>
    public Image Face { get; }

    public Stars Stars { get; }

    public void Show(GameTalent talent) => Show(JX_StaticImage.GetTalentSprite(talent.talentId), talent.rarityRank);

    public void ShowNobody() => Show(_nobody, 0);

    public void Show(Picture? face, int stars)
    {
        Picture = JX_StaticImage.rankFrames[stars];
        Face.Picture = face;
        Stars.Count = stars;
    }
}
