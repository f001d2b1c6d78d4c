// Stands in until the framework and privacy projects have their code; delete it then.
internal static class Core { public static T? GetService<T>() where T : class => null; }
