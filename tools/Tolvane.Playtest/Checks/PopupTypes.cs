using Tolvane.Game.Legacy;

namespace Tolvane.Playtest;

/// <summary>The game's popup classes, for the checks that must not leave one out.</summary>
public static class PopupTypes
{
    public static IEnumerable<Type> All =>
        typeof(JX_PopBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(JX_PopBase)) && !type.IsAbstract);

    /// <summary>Without those of the earlier games, which nothing opens.</summary>
    public static IEnumerable<Type> InPlay => All.Where(type => type.Namespace != typeof(CommonUtil).Namespace);
}
