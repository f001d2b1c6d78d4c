using HoldTight.Desktop;

// An error that nothing caught: the game has kept it in its log, if it got so far.
const int EndedByFault = 70;

// One on another thread ends the process at once, so the log is its only chance to be kept.
AppDomain.CurrentDomain.UnhandledException += (_, escaped) => EngineLog.Ending((Exception)escaped.ExceptionObject);

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopGame.Play(options);
    return 0;
}
catch (Exception error) when (LaunchException.Within(error) is { } mendable)
{
    Console.Error.WriteLine(mendable.Message);
    return 1;
}
catch (Exception error)
{
    Console.Error.WriteLine(error);
    return EndedByFault;
}
