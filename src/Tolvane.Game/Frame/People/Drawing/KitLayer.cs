namespace Tolvane.Game.Frame;

/// <summary>The layers of a person from back to front. Each outermost group of a kit piece names one as its class.</summary>
internal enum KitLayer
{
    Aura,
    Cape,

    /// <summary>The hair behind the head and shoulders.</summary>
    Back,

    /// <summary>One leg, which is drawn twice.</summary>
    Leg,

    /// <summary>The free arm, which swings.</summary>
    Arm,
    Body,
    Neck,
    Head,

    /// <summary>The shadow of a fringe, and whatever else lies under the eyes.</summary>
    Brow,
    Beard,
    Face,
    Mouth,
    Hair,
    Eyewear,
    Hat,
    Prop,
    Hand,
}
