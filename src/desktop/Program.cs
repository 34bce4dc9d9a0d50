/*
 * Passes the arguments to LaunchCommand and returns its result as exit code.
 */
using SecondGear.Desktop;

return LaunchCommand.Run(args, GameHost.Run, Console.Error);
