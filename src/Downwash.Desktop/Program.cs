/*
 * Passes the arguments to the parser, with Launcher.Play as what to run.
 */
using Downwash.Desktop;

return CommandLine.Run(args, Launcher.Play);
