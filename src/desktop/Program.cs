/*
 * Parses the options, runs frames until the engine or a signal asks to quit, and turns the outcome
 * into an exit code: 0 for help or a normal end, otherwise 1 or 2 with one line on standard error.
 */
using Plinthwick.Desktop;

const int Failed = 1;
const int WrongOption = 2;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(LaunchOptions.Help);
        return 0;
    }

    // Declared before the host, so it is disposed after it and outlasts its shutdown.
    using var signals = new QuitSignals();
    using var host = new DesktopHost(options);
    while (!host.Engine.IsQuitRequested && !signals.WasReceived) host.RunFrame();
    return host.Engine.Failure is { } failure ? Refuse(failure, Failed) : 0;
}
catch (OptionException wrong)
{
    return Refuse($"{wrong.Message} Use --help to list the options.", WrongOption);
}
catch (Exception failure) when (failure is GraphicsException or ContentException or DataFolderException)
{
    return Refuse(failure.Message, Failed);
}
catch (Exception unexpected)
{
    return Refuse($"The game stopped on an unexpected error: {unexpected.Message}", Failed);
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return exitCode;
}
