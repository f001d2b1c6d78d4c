namespace HoldTight.Engine.Tests;

/// <summary>
/// For the classes whose tests count what a thread allocates. They run by themselves after the rest: beside other
/// tests, a count now and then takes in work of the runtime's that those tests set off.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAlone
{
    public const string Name = "Runs alone";
}
