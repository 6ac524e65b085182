/*
 * Prints the help or runs the game; a LaunchException becomes one line and exit code 1.
 */
using Desktop;
using Game;

if (args.Any(arg => arg is "--help" or "-h"))
{
    Console.Write(SettingsReader.Help());
    return 0;
}

try
{
    DesktopGame.Run(SettingsReader.Read(args, Environment.GetEnvironmentVariables()));
    return 0;
}
catch (LaunchException error)
{
    Terminal.Say(error.Message);
    return 1;
}
