/*
 * Keeps a list of outputs with their filters and passes each message to those that accept it. It
 * starts with the built-in engine log; LoadOutputs then creates the loaders, whose configurations
 * join the list or take the built-in entry's place. Each Log overload goes through Send, which
 * asks Accepts before it builds the text. When a loader reports a change, ReplaceConfig removes
 * the old configuration and adds the new one, so filters are prepared afresh.
 */
using System.Collections.Immutable;
using Hestral.Utility;

namespace Hestral.FilteredLogger;

/// <summary>Sends each message to every output whose filter accepts it.</summary>
internal sealed class Logger
{
    public const uint DefaultPriority = 0;

    private readonly string logClassName = typeof(Log).FullName!;
    private readonly string loggerClassName = typeof(Logger).FullName!;
    private readonly OutputConfiguration builtInOutputConfiguration;
    private readonly List<ILoggerOutputConfigLoader> loaders = [];

    // Replaced whole on every change, because other threads log while the main thread reconfigures.
    private ImmutableArray<OutputConfiguration> outputConfigurations = [];

    public Logger()
    {
        // The list is still empty here, so ProcessConfig finds no output to share and creates one.
        builtInOutputConfiguration = ProcessConfig(new DefaultOutputConfig());
        outputConfigurations = [builtInOutputConfiguration];
    }

    /// <summary>Whether a message's categories are derived from the name of the method that logs it.</summary>
    public bool AutogenerateCategories { get; set; }

    /// <summary>
    /// The first configuration that replaces the built-in output speaks for the whole log in
    /// CanDisplayLog; without one, the built-in entry does.
    /// </summary>
    private OutputConfiguration DefaultOutputConfiguration =>
        outputConfigurations.FirstOrDefault(configuration => configuration.config.DisableBuiltInOutput)
            ?? builtInOutputConfiguration;

    /// <summary>Adds the configuration of every loader in the program, and follows their changes.</summary>
    public void LoadOutputs()
    {
        var loaderTypes = ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader));
        // With no loader, categories are generated. Otherwise this starts false, and AddLoader
        // turns it on if a loader that supplied a configuration asks for it.
        AutogenerateCategories = loaderTypes.Count == 0;
        foreach (var type in loaderTypes)
        {
            try
            {
                AddLoader((ILoggerOutputConfigLoader)ReflectionUtility.CreateInstance(type));
            }
            catch (Exception failure)
            {
                // The log must outlive a bad configuration, if only to report it. A malformed file is left to the
                // framework's own load of it, which ends the game with one line.
                if (LaunchException.Within(failure) is null)
                    EngineLog.Exception(failure);
            }
        }
    }

    public void AddConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is not null)
        {
            Hestral.Log.Warning("You are trying to load already loaded config.");
            return;
        }

        // Remove returns an equal list when the built-in entry is already gone, so several
        // replacing configurations can be added one after another.
        var kept = config.DisableBuiltInOutput
            ? outputConfigurations.Remove(builtInOutputConfiguration)
            : outputConfigurations;
        // ProcessConfig still sees the old list, so a configuration that replaces the built-in
        // entry but also writes to the engine log reuses its output object. If it throws, the list
        // stays as it was.
        outputConfigurations = kept.Add(ProcessConfig(config));
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        if (Find(config) is not { } removed)
            return;

        var kept = outputConfigurations.Remove(removed);
        // The built-in entry returns only with the last replacing configuration: with two loaded,
        // removing one leaves it out, and removing the second brings it back.
        var restoresBuiltIn = config.DisableBuiltInOutput && !kept.Any(other => other.config.DisableBuiltInOutput);
        outputConfigurations = restoresBuiltIn ? kept.Add(builtInOutputConfiguration) : kept;
    }

    public bool CanDisplayLog(uint priority, Severity severity) =>
        CanDisplayLog(DefaultOutputConfiguration.config, priority, severity);

    public bool CanDisplayLog(ILoggerOutputConfig config, uint priority, Severity severity)
    {
        string[]? categories = null;
        // A configuration that is not in the list has no filter here and counts as accepting.
        return Find(config) is not { } configuration || Accepts(configuration, priority, severity, ref categories);
    }

    public void Log(object? message, uint priority, Severity severity, SceneObject? context) =>
        Send(message, static text => text, priority, severity, context);

    public void Log(Func<string> messageBuilder, uint priority, Severity severity, SceneObject? context) =>
        Send(messageBuilder, static build => build(), priority, severity, context);

    public void Log(MessageArgs message, uint priority, Severity severity, SceneObject? context) =>
        Send(message, static args => args.GetMessage(), priority, severity, context);

    /// <summary>
    /// The text is built only after a filter accepts, so a rejected message costs no formatting. It
    /// is built once for each accepting output: a message builder runs twice for two outputs and
    /// not at all for none.
    /// </summary>
    private void Send<T>(T source, Func<T, object?> getMessage, uint priority, Severity severity, SceneObject? context)
    {
        // Shared by all turns of the loop, so the stack is walked at most once per message.
        string[]? categories = null;
        foreach (var configuration in outputConfigurations)
        {
            if (!Accepts(configuration, priority, severity, ref categories))
                continue;

            if (context is null)
                configuration.output.Log(getMessage(source), priority, severity);
            else
                configuration.output.Log(getMessage(source), priority, severity, context);
        }
    }

    /// <param name="categories">The caller's, filled on first need: walking the stack is the dear part.</param>
    private bool Accepts(OutputConfiguration configuration, uint priority, Severity severity, ref string[]? categories)
    {
        // The type filter comes first because it is cheap and binding: a category cannot let
        // through a severity that it blocks.
        if ((configuration.config.TypeFilter & severity) == 0)
            return false;
        // Priority is compared only within a matching category, so without categories every
        // priority passes.
        if (!configuration.HasCategories || !AutogenerateCategories)
            return true;

        // Both logging classes are skipped, so that the first frame left is the code that logs
        // rather than the logger itself.
        categories ??= CallerCategories.Generate(logClassName, loggerClassName);
        // A caller that matches no configured category passes.
        return configuration.FindCategory(categories)?.Accepts(priority, severity) ?? true;
    }

    private void AddLoader(ILoggerOutputConfigLoader loader)
    {
        loaders.Add(loader);
        // Subscribed before Load, so a loader that supplies nothing now can still hand over a
        // configuration later through the event.
        loader.LoggerOutputConfigChangedFrom += ReplaceConfig;
        if (loader.Load() is not { } config)
            return;

        AddConfig(config);
        AutogenerateCategories |= loader.AutogenerateCategories;
    }

    private void ReplaceConfig(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig)
    {
        // Removal has to come first: when both arguments are the same object, AddConfig would
        // otherwise find it loaded, warn and keep the old sorted categories.
        if (oldConfig is not null)
            RemoveConfig(oldConfig);
        if (newConfig is not null)
            AddConfig(newConfig);
        // Recomputed over all loaders rather than combined with the old value, so that a change
        // can also turn generation off.
        AutogenerateCategories = loaders.Any(loader => loader.AutogenerateCategories);
    }

    private OutputConfiguration? Find(ILoggerOutputConfig config) =>
        outputConfigurations.FirstOrDefault(configuration => configuration.config == config);

    private OutputConfiguration ProcessConfig(ILoggerOutputConfig config)
    {
        var outputType = config.OutputProviderType;
        // Configurations with the same output type share one instance; a new one is created only
        // when no listed entry has that exact type.
        var shared = outputConfigurations.FirstOrDefault(other => other.output.GetType() == outputType)?.output;
        return new OutputConfiguration(config, shared ?? (ILoggerOutput)ReflectionUtility.CreateInstance(outputType));
    }
}
