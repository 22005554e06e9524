namespace Tolvane.Engine;

/// <summary>The one way to say that a destroyed object counts as none.</summary>
public static class EntityExtensions
{
    /// <summary>The entity, or null once it has been destroyed.</summary>
    public static T? Live<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
