/*
 * Starts the command line with the game's Play method as its action.
 */
using MagicCube.Desktop;

return CommandLine.Run(args, DesktopGame.Play);
