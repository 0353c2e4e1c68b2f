/*
 * Passes the arguments and the game's entry point to CommandLine.Run, whose result is the exit
 * code.
 */
using Drevik.Desktop;

return CommandLine.Run(args, DesktopGame.Play);
