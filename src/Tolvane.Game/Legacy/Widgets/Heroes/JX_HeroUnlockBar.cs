/*
 * Shows one skill of a hero with the level that unlocks it, under a dark mask and a lock while it
 * is closed. The constructor builds the parts and Setup fills them for a skill and a hero. Setup
 * sets each state both ways, so a bar can be set up again for another hero, and it ends with
 * refreshLayout because the label's width depends on its text.
 */
namespace Tolvane.Game.Legacy;

/// <summary>One of a hero's skills, darkened until the hero is past the level that unlocks it.</summary>
public sealed class JX_HeroUnlockBar : Image
{
    private const int LevelsPerSkill = 20;
    private const int AllHeroesText = 909006;
    private const float LevelWidth = 170;

    public JX_HeroUnlockBar(Place place) : base(place, Theme.Card)
    {
        // The width starts at 0 and refreshLayout sets it; the height of 60 stays.
        Effect = new FontUI(At.Size(0, 60), Theme.Heading with { Size = 34 });
        AllHero = new Image(At.Size(230, 56), Theme.Flat(Theme.Teal.Base))
        {
            Children = [new Caption(At.Fill(12, 0, 12, 0), Theme.SmallNumber, AllHeroesText)],
        };
        AddAll(
            Order = new Row(At.Fill(LevelWidth + Theme.Gap, 0, 100, Theme.Card.Lip), Theme.Gap, alignment: 0)
            {
                Children = [Effect, AllHero],
            },
            BlackMask = new Image(At.Fill(), new Box(Theme.Ink.WithAlpha(0.35f), Theme.Radius)),
            new Image(At.Left(0, 0, LevelWidth, Size.Y), Theme.Raised(Theme.Blue, lip: Theme.Card.Lip))
            {
                Children = [UnlockLv = new FontUI(At.Fill(12, 0, 12, Theme.Card.Lip), Theme.Number)],
            },
            Locking = new Image(At.Right(-Theme.Gap, 2, 68, 68), "Icons/lock"));
    }

    public Row Order { get; }
    public Node AllHero { get; }
    public FontUI Effect { get; }
    public Node BlackMask { get; }
    public FontUI UnlockLv { get; }
    public Node Locking { get; }

    /// <param name="_id">Which of the hero's skills, from 0.</param>
    public void Setup(int _id, GameItem _gi)
    {
        // Skills 0, 1 and 2 give levels 20, 40 and 60.
        var level = LevelsPerSkill * (_id + 1);
        UnlockLv.Text = $"Lv.{level}";
        Effect.Text = $"Skill Unlock at Lv.{level}";
        // Reaching the level is not enough: skill 0 is still dark at level 20 and opens at 21.
        BlackMask.Active = Locking.Active = _gi.getItemMainLevel() <= level;
        AllHero.Active = _id is 0 or 2;
        refreshLayout();
    }

    /// <summary>Fits the label to its text, whereupon the row closes up.</summary>
    public void refreshLayout() => Effect.Size = Effect.Size with { X = MathF.Ceiling(Effect.PreferredSize.X) };
}
