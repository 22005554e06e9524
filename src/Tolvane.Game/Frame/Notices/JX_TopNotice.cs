namespace Tolvane.Game.Frame;

/// <summary>
/// A card with a title and a description that drops in over the banner, where it covers no popup's title, and leaves
/// the banner's cross, which closes popups, in reach. It goes by itself, or, when what it says must not be missed,
/// stays until the player closes it.
/// </summary>
public sealed class JX_TopNotice : NoticeSlot
{
    private const string FadeIn = "TopNotice_FadeIn";
    private const string FadeOut = "TopNotice_FadeOut";
    private const float HoldSeconds = 1.7f;
    private const float Width = 900;
    private const float TextLeft = 170;
    private const float TextWidth = Width - 200;
    private const float DescriptionTop = 66;
    private const float Height = 176;

    // Room for a file's name and what to do with it, beside the close button.
    private const float LastingHeight = 380;
    private const float CloseSize = 96;

    public JX_TopNotice()
        : base(Card(Height))
    {
        title = new FontPro(TitlePlace(TextWidth), Theme.Heading.Left());
        desc = new FontPro(DescriptionPlace(TextWidth, Height), Theme.Body.Left() with { Size = 32 });
        CloseButton = new ThemeButton(At.TopRight(-18, -18, CloseSize, CloseSize), Theme.Coral, Close, "Icons/close");
        canvasGroup.AddAll(
            new Image(At.Fill(), Theme.Card with { Shadow = 12 }),
            new Image(At.Left(30, 4, 116, 116), "Icons/bell"),
            title,
            desc,
            CloseButton);
        showAndExit = Attach(new AnimationPlayer(
            new Clip(FadeIn, 0.35f, time => Slide(Ease.OutBack.At(time))).Then(StartWaitingToFadeOut),
            new Clip(FadeOut, 0.35f, time => Slide(1 - Ease.InCubic.At(time))).Then(TriggerPopNext).Then(ExitAndRecycle)));
    }

    public FontPro title { get; }

    public FontPro desc { get; }

    /// <summary>Shown only on a notice that stays.</summary>
    public ThemeButton CloseButton { get; }

    public AnimationPlayer showAndExit { get; }

    /// <summary>Whether it stays until the player closes it.</summary>
    public bool IsLasting { get; private set; }

    public void FillData(string title, string desc) => FillData(title, desc, lasting: false);

    public void FillData(string title, string desc, bool lasting)
    {
        (this.title.Text, this.desc.Text, IsLasting, CloseButton.Active) = (title, desc, lasting, lasting);
        var (width, height) = lasting ? (TextWidth - CloseSize - 16, LastingHeight) : (TextWidth, Height);
        Place = Card(height);
        (this.title.Place, this.desc.Place) = (TitlePlace(width), DescriptionPlace(width, height));
    }

    /// <summary>Shows it where the layout put it; the clips bring their own way in and out.</summary>
    public void ShowNow(Vector2 inPos, Vector2 outPos)
    {
        Active = true;
        showAndExit.Play(FadeIn);
    }

    public void StartWaitingToFadeOut()
    {
        if (!IsLasting)
        {
            After(HoldSeconds, () => showAndExit.Play(FadeOut));
        }
    }

    public void TriggerPopNext() => JX_TopNoticeManager.instance?.Advance();

    private static Place Card(float height) => At.TopLeft(Theme.Gap, 0, Width, height);

    private static Place TitlePlace(float width) => At.TopLeft(TextLeft, -14, width, 52);

    private static Place DescriptionPlace(float width, float height) =>
        At.TopLeft(TextLeft, -DescriptionTop, width, height - DescriptionTop - 10);

    private void Close()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        CloseButton.Active = false;
        showAndExit.Play(FadeOut);
    }

    private void Slide(float share)
    {
        canvasGroup.Y = (1 - share) * 140;
        canvasGroup.Alpha = share;
    }
}
