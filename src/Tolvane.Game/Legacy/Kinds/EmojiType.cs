/*
 * Numbers the emotes of a match by their place in the list, from Smile at 0 to Alarm at 33.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The emotes of a match.</summary>
public enum EmojiType
{
    Smile, Grin, Laugh, Wink, Blush, Love, Cool, Think, Shrug, Sleepy, Sweat, Cry, Angry, Shock, Dizzy, Sick, Wave, Clap,
    Cheer, Salute, Bow, Dance, Flex, Point, ThumbUp, ThumbDown, Heart, Star, Fire, Skull, Crown, Gift, Question, Alarm,
}
