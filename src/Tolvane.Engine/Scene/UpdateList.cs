/*
 * Calls each frame only the entities whose type overrides a per-frame callback, which reflection
 * finds and a static cache remembers by type. Enlist sorts an entity into the lists by that
 * answer, and AwaitStart queues it for Start. Step empties that queue first, then sends all fixed
 * steps before the first update.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvane.Engine;

/// <summary>The entities that want per-frame calls, in order of creation. Most nodes want none and cost nothing.</summary>
internal sealed class UpdateList
{
    private static readonly ConcurrentDictionary<Type, (bool FixedStep, bool Update)> Overrides = new();

    private readonly List<Entity> _starting = [];
    private readonly List<Entity> _stepping = [];
    private readonly List<Entity> _updating = [];

    public void Enlist(Entity entity)
    {
        var wants = Overrides.GetOrAdd(entity.GetType(), static type => (Has(type, "OnFixedStep"), Has(type, "OnUpdate")));
        if (wants.FixedStep)
        {
            _stepping.Add(entity);
        }

        if (wants.Update)
        {
            _updating.Add(entity);
        }
    }

    public void AwaitStart(Entity entity) => _starting.Add(entity);

    public void Step()
    {
        // A first frame may create further entities, which then start in this same pass.
        for (var i = 0; i < _starting.Count; i++)
        {
            _starting[i].Start();
        }

        _starting.Clear();
        Send(_stepping, Callback.FixedStep);
        Send(_updating, Callback.Update);
    }

    private static void Send(List<Entity> entities, Callback callback)
    {
        var anyDestroyed = false;
        // Goes by index because a callback may enlist more entities, which would make a foreach
        // throw.
        for (var i = 0; i < entities.Count; i++)
        {
            var entity = entities[i];
            if (entity.IsRunning && entity.HasStarted)
            {
                entity.Send(callback);
            }

            // Read after the callback, so an entity that destroys itself is dropped in this pass.
            // Removing it inside the loop would shift the next one past the index.
            anyDestroyed |= entity.IsDestroyed;
        }

        if (anyDestroyed)
        {
            entities.RemoveAll(static entity => entity.IsDestroyed);
        }
    }

    /// <summary>
    /// The lookup yields the most derived declaration, so Entity as its declaring type means that
    /// nothing overrides the method.
    /// </summary>
    private static bool Has(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)])?.DeclaringType != typeof(Entity);
}
