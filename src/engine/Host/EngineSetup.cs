using System.Reflection;

namespace HoldTight.Engine;

/// <summary>What the engine needs to know before it starts.</summary>
public sealed record EngineSetup
{
    /// <summary>Where settings, logs and caches are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A folder whose files take the place of the same paths in the shipped content.</summary>
    public string? ContentOverrides { get; init; }

    /// <summary>The application's code: searched for start hooks and for classes that are named in data.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Null for different luck in every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether warnings and errors also go to the terminal.</summary>
    public bool LogsToTerminal { get; init; } = true;
}
