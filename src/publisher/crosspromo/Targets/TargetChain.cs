using Hestral.Utility;

namespace Hestral.CrossPromo;

/// <summary>
/// One instance of every handler class of a kind, asked in descending priority until one takes the event.
/// </summary>
internal sealed class TargetChain<T>(string eventName)
    where T : class, ITarget
{
    /// <summary>Replaced whole, because an event may be on its way through it on another thread.</summary>
    private T[] targets = [];

    public void Initialize()
    {
        var created = new List<T>();
        foreach (var type in ReflectionUtility.GetInheritingTypes(typeof(T)))
        {
            var target = (T)ReflectionUtility.CreateInstance(type)!;
            created.Add(target);
            target.Initialize();
        }

        targets = [.. created.OrderByDescending(target => target.Priority)];
    }

    public void Deinitialize()
    {
        foreach (var target in targets)
            target.Deinitialize();
        targets = [];
    }

    /// <summary>False when no handler took the event. A handler that throws counts as declining.</summary>
    public async Task<bool> Offer(Func<T, Task<bool>> execute)
    {
        foreach (var target in targets)
        {
            try
            {
                if (await execute(target))
                    return true;
            }
            catch (Exception error)
            {
                Log.Warning($"[cp] Error when processing {eventName}.\n{error}");
            }
        }

        return false;
    }
}
