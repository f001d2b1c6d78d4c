/*
 * Turns the dependencies that services declare into a start order, using TopologicalSort with
 * GetDependencies as its source of edges. An unmet requirement is logged and clears CanInitialize,
 * but the sort goes on, so one run reports every service with such a problem. A cycle throws
 * instead.
 */
namespace Hestral;

/// <summary>Puts services in the order that their declared dependencies ask for.</summary>
internal sealed class ServiceOrder(List<CoreServiceInitializer> services, List<Type> coreServicesIdentifyingTypes)
{
    /// <summary>False once <see cref="Sort"/> has met a required service that is missing or present twice.</summary>
    public bool CanInitialize { get; private set; } = true;

    public List<CoreServiceInitializer> Sort()
    {
        try
        {
            return services.TopologicalSort(GetDependencies, throwOnCycle: true);
        }
        catch (InvalidOperationException cycle)
        {
            throw new InvalidOperationException(
                "Core initialization failed. Cyclic dependency between services found. " +
                $"Details can be found in inner exception:\n'{cycle}'",
                cycle);
        }
    }

    private static string Quoted(IEnumerable<object> names) => string.Join(", ", names.Select(name => $"'{name}'"));

    private IEnumerable<CoreServiceInitializer> GetDependencies(CoreServiceInitializer service)
    {
        var after = Matching(service.InitializeAfterServices?.Select(reference => reference.Type) ?? []);
        // With no list at all, a service waits for all slots. A slot's own class must therefore
        // declare a list, even an empty one, or it would depend on itself and be reported as a
        // cycle.
        if (service.RequiredServices is not { } required)
            return service.InitializeAfterServices is null ? Matching(coreServicesIdentifyingTypes) : after;

        // Exactly one match is needed: none means missing, and two or more leave the choice open.
        if (required.Any(reference => Matching([reference.Type]).Count != 1))
        {
            CanInitialize = false;
            Log.Error(() => DescribeUnmet(service, required));
        }

        return [.. Matching(required.Select(reference => reference.Type)), .. after];
    }

    /// <summary>
    /// Searches by service, so one that fits several of the types is returned once. A null type,
    /// from an unknown name, matches nothing.
    /// </summary>
    private List<CoreServiceInitializer> Matching(IEnumerable<Type?> types) =>
        services.FindAll(service => types.Any(service.Matches));

    private string DescribeUnmet(CoreServiceInitializer service, IReadOnlyList<ServiceReference> required)
    {
        var matches = required.Select(reference => (reference.Name, Services: Matching([reference.Type]))).ToList();
        var missing = matches.Where(match => match.Services.Count == 0).Select(match => match.Name).ToList();

        List<string> lines = [$"Cannot Initialize Core. Services required by '{service}' are not set up correctly."];
        if (missing.Count > 0)
            lines.Add($"Missing required services: {Quoted(missing)}");
        foreach (var (name, candidates) in matches.Where(match => match.Services.Count > 1))
            lines.Add($"'{name}': {Quoted(candidates)}");
        return string.Join('\n', lines);
    }
}
