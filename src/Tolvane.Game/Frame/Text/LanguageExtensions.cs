namespace Tolvane.Game.Frame;

/// <summary>Lets a screen that sets its labels from code follow the language.</summary>
public static class LanguageExtensions
{
    /// <summary>Runs an action after every change of language, active or not, until the owner is destroyed.</summary>
    public static void WhenLanguageChanges(this Entity owner, Action refresh)
    {
        var manager = GameLanguageManager.instance;
        manager.OnRefreshLanguage += Refresh;
        owner.WhenDestroyed(() => manager.OnRefreshLanguage -= Refresh);

        void Refresh()
        {
            // An earlier listener may have destroyed the owner while the event was already under way.
            if (!owner.IsDestroyed)
            {
                refresh();
            }
        }
    }
}
