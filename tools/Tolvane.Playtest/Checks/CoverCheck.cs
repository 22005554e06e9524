namespace Tolvane.Playtest;

/// <summary>
/// Finds text that a picture drawn after it hides, and notices or the guide's speech over the title, the close button or
/// the new talent of the popup in front, or over a text that the guide asks the player to read. Within a layer anything may hide a text; across layers only a reward toast
/// does, since it lands where the player reads next. A popup is meant to hide what lies behind it, and text that scrolls
/// may pass under what stays put.
/// </summary>
public sealed class CoverCheck
{
    // Less than this is a corner of a plate or a stroke of a shadow; more leaves letters unread.
    private const float MostHidden = 0.08f;
    private const float LeastSeen = 0.3f;

    private readonly Opacity _opacity = new();

    public IEnumerable<string> Problems(Stage stage)
    {
        var drawn = DrawOrder.Of(stage);
        var front = JX_PopBase.OpenedPop is [.., var last] ? last : null;
        List<string> problems = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Node is Label { Text.Length: > 0 } label && TextArea(drawn[i]) is { } text
                && FirstHiding(drawn, i + 1, label, text) is var (hider, share))
            {
                problems.Add($"\"{label.Text.ReplaceLineEndings(" ")}\" ({label}) lies {share:P0} under {hider}");
            }
        }

        if (front is not null)
        {
            var start = drawn.FindIndex(node => node.Layer == front);
            if (front.FrontFrame is { } frame && drawn.FindIndex(node => node.Node == frame.Title) is var title and >= 0
                && TextArea(drawn[title]) is { } titleArea)
            {
                problems.AddRange(Floating(drawn, start, titleArea).Select(hider => $"{hider} covers the title of {front.Name}"));
            }

            if (front.CloseButton is { IsRunning: true } close)
            {
                problems.AddRange(Floating(drawn, start, close.WorldBounds).Select(hider => $"{hider} covers the close button of {front.Name}"));
            }

            if (front.Descendants().OfType<TalentCard>().FirstOrDefault(card => card.IsRunning) is { } card)
            {
                var hiders = Floating(drawn, start, card.WorldBounds).Concat(Floating(drawn, start, card.Verdict.WorldBounds));
                problems.AddRange(hiders.Distinct().Select(hider => $"{hider} covers the new talent in {front.Name}"));
            }
        }

        // A notice that lands over them says something that cannot wait, so the guide alone must keep clear of them.
        foreach (var label in QZ_Tutor.instance?.ToRead ?? [])
        {
            if (drawn.FindIndex(node => node.Node == label) is var index and >= 0 && TextArea(drawn[index]) is { } text)
            {
                problems.AddRange(Floating(drawn, index + 1, text, IsSpeech)
                    .Select(hider => $"{hider} covers \"{label.Text}\", which the guide asks the player to read"));
            }
        }

        return problems;
    }

    /// <summary>A notice, or the guide with her speech.</summary>
    private static bool Floats(Node node) => node.Ancestor<NoticeSlot>() is not null || IsSpeech(node);

    private static bool IsSpeech(Node node) => QZ_Tutor.instance?.Speech_Rect is { } speech && node.IsWithin(speech);

    /// <summary>Where the letters of a drawn label lie on the stage, so far as masks leave them; null when they hardly show.</summary>
    public static Rect? TextArea(DrawnNode drawn)
    {
        // Without the leading above the letters and the tails of those that hang below the line.
        var label = (Label)drawn.Node;
        var bounds = label.TextBounds;
        var inset = new Vector2(0, Math.Min(bounds.Size.Y / 4, label.Style.Size * label.FontScale / 5));
        var area = new Rect(bounds.Min + inset, bounds.Max - inset).Transform(label.WorldMatrix).Intersect(drawn.Visible);
        return drawn.Alpha * label.Color.A / 255 < LeastSeen || area.Size.X <= 0 || area.Size.Y <= 0 ? null : area;
    }

    /// <summary>The content of a scroll view or of the tower, nearest first.</summary>
    private static Node? ScrollerOf(Node node) => node.Parent switch
    {
        null => null,
        ScrollView or { Parent: null } => node,
        var parent when parent.Get<QZ_Drag>()?.container == node => node,
        var parent => ScrollerOf(parent),
    };

    /// <summary>The elevator's car, which passes over the floor numbers of its shaft on its way.</summary>
    private static bool Travels(Node node) => node.Ancestor<QZ_Elevator>()?.rectTransform is { } car && node.IsWithin(car);

    private (Node Hider, float Share)? FirstHiding(List<DrawnNode> drawn, int start, Label label, Rect text)
    {
        var (layer, scroller) = (drawn[start - 1].Layer, ScrollerOf(label));
        for (var j = start; j < drawn.Count; j++)
        {
            // What a label holds, such as the stroke through a former price, is part of it.
            var hider = drawn[j].Node;
            if (hider.IsWithin(label))
            {
                continue;
            }

            var counts = hider.Ancestor<JX_RewardNotice>() is not null
                || (drawn[j].Layer == layer && (scroller is null || hider.IsWithin(scroller)) && !Travels(hider));
            // A later picture that spans the screen is a backdrop: what it hides has been put aside, on purpose.
            if (hider is Image && hider.WorldBounds.Contains(Vector2.Zero) && hider.WorldBounds.Size.X >= Stage.Width
                && hider.WorldBounds.Size.Y >= Stage.Height)
            {
                return null;
            }

            if (counts && _opacity.ShareHidden(drawn[j], text) is var share and >= MostHidden)
            {
                return (hider, share);
            }
        }

        return null;
    }

    private IEnumerable<Node> Floating(List<DrawnNode> drawn, int start, Rect area, Func<Node, bool>? floats = null) =>
        drawn.Skip(Math.Max(0, start)).Where(node => (floats ?? Floats)(node.Node) && _opacity.ShareHidden(node, area) > 0)
            .Select(node => node.Node.Ancestor<NoticeSlot>() ?? (Node?)QZ_Tutor.instance?.Speech_Rect ?? node.Node).Distinct();
}
