/*
 * Sends a parsed command line to the headless or window run, whose result becomes the exit code;
 * bad options exit with 2.
 */
using RoboShift.Desktop;

var args2 = HostArguments.Parse(args, out var error);
if (args2 is null)
{
    Console.Error.WriteLine($"roboshift: {error}");
    Console.Error.WriteLine(HostArguments.Usage);
    return 2;
}
if (args2.Help)
{
    Console.WriteLine(HostArguments.Usage);
    return 0;
}
if (args2.Headless) return HeadlessRun.Run(args2);
return WindowRun.Run(args2);
