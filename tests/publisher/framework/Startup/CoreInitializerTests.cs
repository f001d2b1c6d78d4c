/*
 * Starts and stops small families of fake services through CoreInitializer and checks order,
 * failure and clean-up. CreateInitializer picks a family by its marker interface and hands over
 * Facade, whose Power property the initializer fills and later empties. Every fake derives from
 * Recorded, which writes its name into the shared Events list, so a test reads the order of calls
 * from there.
 */
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

/// <summary>Each family of services here has an interface of its own, so the real start never finds them.</summary>
public class CoreInitializerTests
{
    /// <summary>
    /// Holds names in the order of the calls: "Gate" for a start, "-Gate" for a stop.
    /// </summary>
    private static readonly List<string> Events = [];

    public interface IOrdered : ICoreServiceBase;

    /// <summary>
    /// The class for this slot comes from the 'slots/power' setting. Mains is used when the setting
    /// is absent or empty, and a failed start of the chosen class fails the whole start.
    /// </summary>
    [ServiceTypeKey("slots/power", "Hestral.Tests.CoreInitializerTests+Mains")]
    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    public interface IPower : IOrdered;

    public interface IUnmet : ICoreServiceBase;

    [ServiceIdentifyingType]
    public interface ITwin : IUnmet;

    public interface ICyclic : ICoreServiceBase;

    /// <summary>
    /// 'Old.Generator' is found through the former name on Generator, which does not start. That
    /// ends the run before Lights unless its type is on the ignored list. A class that does not
    /// exist leaves the slot empty and the rest still start.
    /// </summary>
    [Theory]
    [InlineData("{}", true, "Mains Lights Music Gate")]
    [InlineData("{'slots':{'power':''}}", true, "Mains Lights Music Gate")]
    [InlineData("{'slots':{'power':'Old.Generator'}}", false, "Generator")]
    [InlineData(
        "{'slots':{'power':'Old.Generator'}," +
        "'servicesFacade':{'ignoredInitializationFailureTypes':['Hestral.Tests.CoreInitializerTests+Generator']}}",
        true, "Generator Lights Music Gate")]
    [InlineData("{'slots':{'power':'No.Such.Class'}}", true, "Lights Music Gate")]
    public void Services_start_in_dependency_order_and_only_a_slots_failure_stops_them(
        string config, bool succeeds, string order) => Run(
        _ =>
        {
            // Null until the callback runs, so a callback that never came is told apart from a
            // reported failure.
            bool? outcome = null;

            CreateInitializer<IOrdered>().Initialize(success => outcome = success);

            Assert.Equal(order, string.Join(' ', Events));
            Assert.Equal(succeeds, outcome);
        },
        config);

    [Fact]
    public void Services_stop_in_reverse_and_leave_the_facade() => Run(_ =>
    {
        var initializer = CreateInitializer<IOrdered>();
        // Clearing the list once the start has finished leaves only the stops to compare.
        initializer.Initialize(_ => Events.Clear());
        Assert.IsType<Mains>(Facade.Power);

        initializer.Deinitialize(clearServiceInstances: true, () => Events.Add("done"));

        Assert.Equal("-Gate -Music -Lights -Mains done", string.Join(' ', Events));
        Assert.Null(Facade.Power);
        Assert.Null(initializer.GetService<Gate>());
    });

    [Fact]
    public void Required_services_that_are_missing_or_doubled_refuse_the_start_in_one_error() => Run(engine =>
    {
        bool? outcome = null;

        // Needy wants an IPower, which is outside the IUnmet family, and an ITwin, which two
        // classes offer. Both faults must come in one error, and no service may have started.
        CreateInitializer<IUnmet>().Initialize(success => outcome = success);

        Assert.False(outcome);
        Assert.Empty(Events);
        Assert.Equal(
            $"Cannot Initialize Core. Services required by '{typeof(Needy)}' are not set up correctly.\n" +
            $"Missing required services: '{typeof(IPower)}'\n" +
            $"'{typeof(ITwin)}': '{typeof(FirstTwin)}', '{typeof(SecondTwin)}'",
            Assert.Single(engine.Errors));
    });

    [Fact]
    public void A_cycle_aborts_the_start() => Run(_ =>
    {
        // The cycle shows up while the order is worked out, so it is thrown to the caller and does
        // not reach the callback.
        var failure = Assert.Throws<InvalidOperationException>(() => CreateInitializer<ICyclic>().Initialize(_ => { }));

        Assert.Contains($"Cyclic dependency found on item '{typeof(Hen)}'", failure.Message);
    });

    private static CoreInitializer<T, TypeConfigurableCoreServiceInitializer, ServiceTypeKeyAttribute>
        CreateInitializer<T>() where T : ICoreServiceBase => new(typeof(Facade));

    public static class Facade
    {
        public static Config? Config { get; set; }

        public static IPower? Power { get; set; }
    }

    /// <summary>
    /// With starts set to false, Initialize runs and is recorded but IsInitialized stays false,
    /// which is how a service reports that it failed.
    /// </summary>
    public abstract class Recorded(bool starts = true) : ICoreServiceBase
    {
        public bool IsInitialized { get; private set; }

        public void Initialize()
        {
            Events.Add(GetType().Name);
            IsInitialized = starts;
        }

        public void Deinitialize() => Events.Add("-" + GetType().Name);
    }

    /// <summary>
    /// Lights is required, while the second attribute only orders. Gate still starts after Music
    /// has failed and with no IDataService in its family.
    /// </summary>
    [RequiredServices(typeof(Lights))]
    [InitializeAfterServices(typeof(Music), typeof(IDataService))]
    public sealed class Gate : Recorded, IOrdered;

    [RequiredModules]
    public sealed class Music() : Recorded(starts: false), IOrdered;

    public sealed class Lights : Recorded, IOrdered;

    [RequiredServices]
    public sealed class Mains : Recorded, IPower;

    [RequiredServices]
    [FormerlyKnownAs("Old.Generator")]
    public sealed class Generator() : Recorded(starts: false), IPower;

    [RequiredServices(typeof(IPower), typeof(ITwin))]
    public sealed class Needy : Recorded, IUnmet;

    public sealed class FirstTwin : Recorded, ITwin;

    public sealed class SecondTwin : Recorded, ITwin;

    /// <summary>
    /// Hen requires Egg, and Egg asks to come after Hen. One requirement and one ordering wish are
    /// enough to close the circle.
    /// </summary>
    [RequiredServices(typeof(Egg))]
    public sealed class Hen : Recorded, ICyclic;

    [InitializeAfterServices(typeof(Hen))]
    public sealed class Egg : Recorded, ICyclic;
}
