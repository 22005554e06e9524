namespace Tolvane.Game.Frame;

/// <summary>The panel of a popup, with its title ribbon and its close button.</summary>
public sealed class PopupFrame : Image
{
    private const float RibbonHeight = 116;
    private const float CloseSize = 104;
    private const float BodyTop = 84;

    /// <param name="height">With the ribbon's lower half and the margins; <see cref="Body"/> gets 134 less.</param>
    /// <param name="titleId">Null leaves the title to be set from code.</param>
    /// <param name="close">What the close button and the back key do; null for a popup that must be answered.</param>
    public PopupFrame(float width, float height, int? titleId, Action? close, Swatch? ribbon = null)
        : base(At.Center(0, -Theme.BannerHeight / 2, width, height), Theme.Panel)
    {
        Body = Add(new Node(At.Fill(Theme.Margin, BodyTop, Theme.Margin, Theme.Margin + Theme.Panel.Lip)));
        var ribbonPlace = At.Top(0, RibbonHeight / 2, Math.Min(720, width - 220), RibbonHeight);
        var titlePlace = At.Fill(24, 6, 24, 16);
        Title = titleId is { } id ? new Caption(titlePlace, Theme.Title, id) : new FontPro(titlePlace, Theme.Title);
        Add(new Image(ribbonPlace, Theme.Raised(ribbon ?? Theme.Blue, 36)) { Children = [Title] });
        if (close is not null)
        {
            CloseButton = Add(new ThemeButton(At.TopRight(16, 40, CloseSize, CloseSize), Theme.Coral, close, "Icons/close"));
        }
    }

    public Node Body { get; }

    public FontPro Title { get; }

    public ThemeButton? CloseButton { get; }

    /// <summary>
    /// A panel that fills the screen under the banner, with a body of 968 × 1436. Its close button hangs from its
    /// foot, away from the banner's own cross.
    /// </summary>
    public static PopupFrame Tall(int? titleId, Action close, Swatch? ribbon = null)
    {
        var frame = new PopupFrame(1040, 1570, titleId, close, ribbon) { Y = -48 };
        frame.CloseButton?.Place = At.Bottom(0, 40 - CloseSize, CloseSize, CloseSize);
        return frame;
    }

    public PopupFrame With(params IEnumerable<Node> content)
    {
        Body.AddAll(content);
        return this;
    }
}
