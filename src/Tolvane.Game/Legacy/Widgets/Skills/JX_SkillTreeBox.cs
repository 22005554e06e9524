/*
 * Draws a skill's node with the padlock and the skill's picture stacked in one place, of which one
 * shows at a time. Setup chooses by level, and both it and Lock end in Show, which sets the name
 * and switches the layers.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A node of the skill tree: a skill with its level, or a padlock.</summary>
public sealed class JX_SkillTreeBox : Image
{
    /// <summary>The text of a skill's name is this plus its id.</summary>
    public const int SkillNames = 2110;

    private const int LockedText = 2108;

    public JX_SkillTreeBox(Place place, Picture icon) : base(place, Theme.Card)
    {
        // A square as high as the box less 96, which leaves room below for the name: a box 300
        // high gives a side of 204.
        var picture = At.Top(0, -Theme.Gap, Size.Y - 96, Size.Y - 96);
        levelLabel = new FontPro(At.BottomRight(36, -8, 72, 52), Theme.Number);
        AddAll(
            selectedEffect = new Image(At.Fill(), Theme.Raised(Theme.Gold, lip: Theme.Card.Lip)) { Active = false },
            lockedIcon = new Image(picture, "Icons/lock"),
            unlockPart = new Image(picture, icon) { Active = false, Children = [levelLabel] },
            skillNameLabel = new FontPro(At.BottomStrip(Theme.Gap, 44, 12), Theme.Heading with { Size = 30 }));
    }

    public FontPro levelLabel { get; }
    public Node selectedEffect { get; }
    public FontPro skillNameLabel { get; }
    public Node lockedIcon { get; }
    public Node unlockPart { get; }

    public void Setup(int skillId, int level)
    {
        // A skill at level 0 is not learnt yet, so it shows the locked text instead of its name.
        if (level <= 0)
        {
            Lock();
            return;
        }

        levelLabel.Text = $"{level}";
        Show(SkillNames + skillId, isUnlocked: true);
    }

    public void Lock() => Show(LockedText, isUnlocked: false);

    /// <summary>
    /// The selection mark goes off on each call, so select a node after setting it up, not before.
    /// </summary>
    private void Show(int nameId, bool isUnlocked)
    {
        skillNameLabel.Text = GameLanguageManager.GetStringById(nameId);
        (lockedIcon.Active, unlockPart.Active, selectedEffect.Active) = (!isUnlocked, isUnlocked, false);
    }
}
