using HoldTight.Desktop;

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
