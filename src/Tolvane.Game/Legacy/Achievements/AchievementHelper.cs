namespace Tolvane.Game.Legacy;

/// <summary>Takes progress towards an achievement, and keeps none of it.</summary>
public static class AchievementHelper
{
    public static int AddAchievement(AchievementType typeKey, int value) => 1;
}
